/*
 * Starts a new game at a wide and a 4:3 size and compares where the layout places the two tutorial
 * arrows and their buttons. The wait lets the clearing replace the menu first.
 */
namespace Crollan.Game.Tests;

public class TutorialArrowLookTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_bag_and_menu_arrows_are_the_same_size_and_stand_under_their_buttons(int width, int height)
    {
        var d = Play.Start(width: width, height: height);
        d.Press("NewGameBut");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
        var layout = d.Engine.Layout;
        var (bag, menu) = (layout.Place(d.Engine.FindOptional("arr1")!, width, height).Rect, layout.Place(d.Engine.FindOptional("arr2")!, width, height).Rect);
        Assert.Equal(menu.W, bag.W, 0.01f);
        Assert.Equal(menu.H, bag.H, 0.01f);
        foreach (var (arrow, button) in new[] { (bag, "BagBut"), (menu, "MenuBut") })
        {
            var b = layout.Place(d.Engine.FindOptional(button)!, width, height).Rect;
            // Horizontal centres are compared, not left edges, so arrow and button may differ in
            // width.
            Assert.Equal(b.X + b.W / 2, arrow.X + arrow.W / 2, 1);
        }
    }
}
