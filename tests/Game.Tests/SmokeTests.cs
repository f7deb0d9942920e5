/*
 * Starts each of two scenes by name and checks it stays current after a wait.
 */
namespace Crollan.Game.Tests;

public class SceneSmokeTests
{
    [Theory]
    [InlineData("MainScreen")]
    [InlineData("Scane1")]
    public void Scene_opens(string scene)
    {
        var d = Play.Start(scene);
        d.Wait(1);
        Assert.Equal(scene, d.Scene);
    }
}
