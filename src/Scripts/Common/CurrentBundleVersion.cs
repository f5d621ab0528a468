/*
 * Holds the version text and build numbers; bundleVersionCode returns the Android number on every
 * platform.
 */
namespace Brelvanto;

public static class CurrentBundleVersion
{
    public const string s_version = "1.9";
    public const int androidBundleVersionCode = 19;
    public const int iosBundleVersionCode = 0;

    public static int bundleVersionCode => androidBundleVersionCode;
}
