using SkiaSharp;

namespace Crollan.Desktop.Tests;

/// <summary>The window shows the game's icon: the house at night with its lit window, on a tile whose corners are clear.</summary>
[Collection("window")]
public sealed class WindowIconTests
{
    [InputFact]
    public void The_window_gives_the_system_the_games_icon_once_the_menu_is_on_screen()
    {
        var folder = GameProcess.TempFolder("icon");
        try
        {
            string log = Path.Combine(folder, "bench.log"), png = Path.Combine(folder, "icon.png");
            string reader = Path.Combine(GameProcess.RepoRoot, "tools", "window-icon.py");
            var run = GameProcess.ScriptOnScreen(1280, 720, $"""
                $GAME --data-dir {folder}/data --cache-dir {folder}/cache --quit-after 20 --bench-log {log} &
                for i in $(seq 300); do grep -q first-frame {log} 2>/dev/null && break; sleep 0.1; done
                W=$(xdotool search --name 'Crollan House' | head -1)
                for i in $(seq 50); do [ -n "$(python3 {reader} $W)" ] && break; sleep 0.1; done
                python3 {reader} $W --png {png}
                kill %1; wait
                """);
            Assert.True(run.Output.Contains("32x32\n64x64"), run.ToString());
            using var icon = SKBitmap.Decode(png);
            Assert.Equal(64, icon.Width);
            // The lit window glows amber; the tile's rounded corner lets the task bar show through.
            var lamp = icon.GetPixel(36, 35);
            Assert.True(lamp.Red > 180 && lamp.Green > 140 && lamp.Blue < lamp.Red - 60, $"the lit window is {lamp}");
            Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
            var sky = icon.GetPixel(10, 20);
            Assert.True(sky.Alpha == 255 && sky.Blue > sky.Red && sky.Blue < 90, $"the sky is {sky}");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
