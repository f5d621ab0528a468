/*
 * Numbers banner sizes and places from 1; the Android client casts them to int for the SDK, so
 * their order matters.
 */
namespace Corvanta;

public enum BannerSize
{
    Banner_Smart = 1,
    Banner_Height_50,
    Banner_Height_90,
    Banner_320_50,
    Banner_768_90,
    Banner_Adaptive,
}

public enum BannerPosition
{
    Top = 1,
    Bottom,
}
