/*
 * Checks where the layout puts interface elements and which part of the window clips them, on the
 * objects of the fixture's Layout scene. A test starts a headless driver, asks Layout.Place for a
 * rectangle and a clip, and compares both through AssertRect. Rectangles are window pixels with y
 * growing downwards, while anchors and positions count upwards. The scroll test also sends touches
 * and presses, which ties what can be touched to the same rectangles.
 */
namespace Crollan.Engine.Tests;

public class LayoutTests
{
    // Offsets are reference pixels of a 1080-pixel-high screen: x 2/3 at 720 lines, x 0.7111 at 768.
    [Theory]
    [InlineData("Centre", 1280, 720, 540, 326.667, 200, 66.667)]
    [InlineData("Centre", 1024, 768, 405.333, 348.444, 213.333, 71.111)]
    [InlineData("Shifted", 1280, 720, 790, 383.333, 100, 33.333)]        // moved by its position, halved by its scale
    [InlineData("Shifted", 1024, 768, 672, 408.889, 106.667, 35.556)]
    [InlineData("Footer", 1280, 720, 13.333, 540, 1253.333, 180)]
    [InlineData("Footer", 1024, 768, 14.222, 576, 995.556, 192)]
    [InlineData("Corner", 1280, 720, 1213.333, 0, 66.667, 66.667)]
    [InlineData("Corner", 1024, 768, 952.889, 0, 71.111, 71.111)]
    [InlineData("Inner", 1280, 720, 1213.333, 33.333, 33.333, 33.333)]   // anchored inside its parent's rectangle
    [InlineData("Inner", 1024, 768, 952.889, 35.556, 35.556, 35.556)]
    [InlineData("Notes", 1280, 720, 128, 360, 512, 288)]
    [InlineData("Notes", 1024, 768, 102.4, 384, 409.6, 307.2)]
    public void Anchors_and_offsets_place_an_element_on_any_window(string name, int w, int h, float x, float y, float rw, float rh)
    {
        var d = Fixture.Driver("Layout", width: w, height: h);
        var (rect, clip) = d.Engine.Layout.Place(d.Object(name), w, h);
        AssertRect(new ScreenRect(x, y, rw, rh), rect);
        // Inner, nested in another element, and Notes, itself a scroll area, still get the whole
        // window as their clip.
        AssertRect(new ScreenRect(0, 0, w, h), clip);
    }

    [Fact]
    public void The_layout_follows_changes_and_window_sizes_at_once()
    {
        var d = Fixture.Driver("Layout");
        var layout = d.Engine.Layout;
        var footer = d.Object("Footer");
        AssertRect(new ScreenRect(13.333f, 540, 1253.333f, 180), layout.Place(footer, 1280, 720).Rect);
        // The driver's own window is still 1280 by 720: the size comes from the arguments, so
        // nothing kept from the call before may show here.
        AssertRect(new ScreenRect(14.222f, 576, 995.556f, 192), layout.Place(footer, 1024, 768).Rect);

        // Raising the top anchor to half the height puts the top edge at 720 / 2 = 360, while the
        // bottom edge stays at 720.
        footer.Get<UiRect>()!.AnchorMax = new Vec2(1, 0.5f);
        AssertRect(new ScreenRect(13.333f, 360, 1253.333f, 360), layout.Place(footer, 1280, 720).Rect);
        footer.LocalPosition = new Vec2(0, 90);                             // 90 reference pixels up
        // 90 * 2/3 = 60 window pixels, so y goes from 360 to 300 and the size stays.
        AssertRect(new ScreenRect(13.333f, 300, 1253.333f, 360), layout.Place(footer, 1280, 720).Rect);
    }

    [Fact]
    public void A_scroll_area_moves_its_children_and_clips_them_to_itself()
    {
        var d = Fixture.Driver("Layout");
        var layout = d.Engine.Layout;
        var notes = d.Object("Notes").Get<ScrollArea>()!;
        var area = new ScreenRect(128, 360, 512, 288);
        // The content is 500 reference pixels (333.3 on screen) in an area 288 high: 45.3 pixels to scroll.
        var (first, clip) = layout.Place(d.Object("FirstLine"), 1280, 720);
        AssertRect(new ScreenRect(128, 360, 512, 66.667f), first);
        AssertRect(area, clip);
        // Its centre is at 626.667 + 33.333 = 660, below the area's bottom edge at 360 + 288 =
        // 648.
        AssertRect(new ScreenRect(128, 626.667f, 512, 66.667f), layout.Place(d.Object("LastLine"), 1280, 720).Rect);

        // The last line's centre hangs below the area: a touch there goes past it to the world.
        Assert.Equal("Floor", d.Engine.TouchAt(384, 660)!.Name);
        Assert.Contains("outside its scroll area", Assert.Throws<DriverException>(() => d.Press("LastLine")).Message);

        // 0 is the end of the content: the lines move up by the full 45.333 pixels, and the last
        // one ends at 581.333 + 66.667 = 648, level with the area's bottom edge.
        notes.VerticalPosition = 0;
        AssertRect(new ScreenRect(128, 314.667f, 512, 66.667f), layout.Place(d.Object("FirstLine"), 1280, 720).Rect);
        AssertRect(new ScreenRect(128, 581.333f, 512, 66.667f), layout.Place(d.Object("LastLine"), 1280, 720).Rect);
        Assert.False(d.Press("LastLine"));                                  // reachable now (it has no binding)
        // Its centre is now at 314.667 + 33.333 = 348, above the area's top edge at 360.
        Assert.Throws<DriverException>(() => d.Press("FirstLine"));         // and the first line is scrolled away

        // Half of the 45.333 pixels is 22.667, and 360 - 22.667 = 337.333.
        notes.VerticalPosition = 0.5f;
        AssertRect(new ScreenRect(128, 337.333f, 512, 66.667f), layout.Place(d.Object("FirstLine"), 1280, 720).Rect);
        // A value outside 0 to 1 is pulled to the nearer end, not refused.
        notes.VerticalPosition = 7;
        Assert.Equal(1, notes.VerticalPosition);
        notes.VerticalPosition = -2;
        Assert.Equal(0, notes.VerticalPosition);
    }

    private static void AssertRect(ScreenRect expected, ScreenRect actual)
    {
        // The expected numbers are rounded to three decimals, so exact equality would fail where
        // the layout computes 326.6666.
        bool near = Math.Abs(expected.X - actual.X) < 0.01 && Math.Abs(expected.Y - actual.Y) < 0.01
                    && Math.Abs(expected.W - actual.W) < 0.01 && Math.Abs(expected.H - actual.H) < 0.01;
        Assert.True(near, $"expected {expected}, got {actual}");
    }
}
