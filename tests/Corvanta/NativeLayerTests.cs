/*
 * Runs the client's native advertisement code against a bridge whose native classes and objects
 * are made up within the test. A test first registers the classes and methods that the client will
 * call, naming the thread for each, then builds nodes with the components under test, and last
 * reads what reached the native side or what the image shows. The registrations have to come
 * before Bind or Load, which look them up.
 */
using Brelvanto.Desktop;
using Corvanta;
using static Brelvanto.Desktop.CallThread;

namespace Brelvanto.Tests;

public sealed class NativeLayerTests
{
    [Fact]
    public void A_native_advertisement_registers_its_rectangles_in_screen_pixels_and_leaves_with_its_node()
    {
        using var run = new GameRun().StartEmpty();
        var bridge = run.Services.Bridge;
        var (measured, removed) = (Array.Empty<int>(), false);
        var parent = bridge.NewObject("parent").On(Game, "removeView", (INativeObject view) => removed = true);
        var view = bridge.NewObject("view").On(Game, "destroy", () => { }).On(Game, "getParent", () => parent)
            .On(Game, "populate", (INativeObject ad, int[] root, int[]? media, int[]? action, int[]? icon, int[]? headline) =>
                measured = root);
        bridge.NewClass("com.utility.ad.nativead.UniNativeAdView")
            .On(Game, BridgeStandIn.Constructor, (INativeObject activity) => view);
        var ad = bridge.NewObject("ad");
        foreach (var getter in "getHeadline getBody getCallToAction getIconUrl getMediaUrl getChoicesUrl".Split(' '))
            ad.On(Game, getter, () => getter);

        new Node("Camera").Add(new Camera { IsMain = true, OrthographicSize = Screen.Height / 2f });
        var place = new RectNode("Place") { AnchoredPosition = new Vector2(0, 400) };
        var native = place.Add(new UniNativeAd { container = place.Add(new NativeAdContainer { root = place }) });
        native.Bind(ad);
        place.Destroy();

        Assert.Equal("getHeadline", native.Content!.Headline);
        // The screen is 540 by 960 with its middle at 270, 480. A place of 100 by 100, raised by
        // 400, has its left edge at 270 - 50 = 220 and its top at 480 - 400 - 50 = 30, counted
        // downwards.
        Assert.Equal([220, 30, 100, 100], measured);
        Assert.True(removed);
    }

    /// <summary>The SDK hands a picture over as its size and its bytes; bytes that do not fill that size are never drawn.</summary>
    [Theory]
    [InlineData(2, 3, 24, true)]
    [InlineData(2, 3, 4, false)]
    [InlineData(4000, 4000, 24, false)]
    [InlineData(-2, -3, 24, false)]
    public void A_choices_mark_shows_only_a_picture_that_its_bytes_fill(int width, int height, int bytes, bool shown)
    {
        using var run = new GameRun().StartEmpty();
        // A picture of 2 by 3 fills 2 * 3 * 4 = 24 bytes. So does one of -2 by -3, since the signs
        // cancel out, which is why a check of the product alone would not do.
        run.Services.Bridge.NewClass("com.utility.ad.nativead.ImageLoader").On(Any, "load",
            (string address, NativeProxy callback) => callback.Invoke("onImageLoaded", width, height, new byte[bytes]));
        var mark = new RectNode("Choices");
        var choices = mark.Add(new AdChoices { image = mark.Add<Image>(), handler = mark.Add<AdHandler>() });

        choices.Load("choices.png");
        run.Step();

        Assert.Equal(shown, choices.image.Sprite is not null);
    }
}
