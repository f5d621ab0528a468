/*
 * Holds version strings as constants, which compilers copy into the assemblies using them.
 */
namespace Corvanta;

public static class Version
{
    public const string Build = "2.0";
    public const string IosVersion = "3.4.8";
}
