using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Pindora.Tests;

/// <summary>
/// The first level played as a new player plays it: the real game in a real window, touched only through the X server.
/// The game's developer log says when each step has ended, much as the screen tells a player; the points are where
/// a 540x960 window shows the heart, the sticker, the stencil's corner and the buttons, and where a landscape window shows them
/// on the same 9:16 screen between bars.
/// </summary>
public class FirstLevelInWindowTests
{
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(60);

    [IsolatedTheory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Level_one_played_by_mouse_in_a_window_pays_its_coins_and_reveals_the_reward(int width, int height)
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        using var game = new GameInWindow(folder.Path, width, height);
        string window = VirtualDisplay.FindWindow("Pindora");
        var at = new WindowPoints(width, height);

        game.WaitFor("LoadingFinished");
        game.WaitFor("完成底色涂抹", then: () => Scrub(window, at, left: 70, top: 250, right: 470, bottom: 720));
        Looks.Keep($"window-{width}x{height}-painted", display.Picture(window));
        game.WaitFor("当前是遮罩", then: () => Drag(window, at[270, 450], at[520, 150]));
        game.WaitFor("结束步骤", then: () => Drag(window, at[60, 620], at[530, 100]));

        // The result panel's plain payout, then the reward bar's button, which leads on to the reveal.
        game.WaitFor("解锁当前关卡奖励", then: () =>
        {
            Click(window, at[270, 890]);
            Click(window, at[270, 855]);
        });
        Looks.Keep($"window-{width}x{height}-reward", display.Picture(window));

        display.Close(window);
        game.Ends();
        KeyValueStore.Open(folder.Path);
        Assert.Equal(60, KeyValueStore.GetInt("Pindora_GoldCoinCount"));
        Assert.Equal("level001", KeyValueStore.GetString("Pindora_CurrentLevelKey"));
    }

    /// <summary>Where a point of a 540x960 window lies in a window of another size, which shows the same 9:16 screen as large as fits, centred.</summary>
    private sealed class WindowPoints(int width, int height)
    {
        private readonly float scale = Math.Min(width / 540f, height / 960f);

        public (int X, int Y) this[int x, int y] =>
            ((int)MathF.Round(((width - (540 * scale)) / 2) + (x * scale)), (int)MathF.Round(((height - (960 * scale)) / 2) + (y * scale)));
    }

    private static void Click(string window, (int X, int Y) at) =>
        VirtualDisplay.XDoTool($"mousemove --window {window} {at.X} {at.Y} click 1");

    private static void Drag(string window, (int X, int Y) from, (int X, int Y) to)
    {
        const int Moves = 25;
        var path = new StringBuilder($"mousemove --window {window} {from.X} {from.Y} mousedown 1");
        for (int i = 1; i <= Moves; i++)
            path.Append($" sleep 0.02 mousemove --window {window} {from.X + ((to.X - from.X) * i / Moves)} {from.Y + ((to.Y - from.Y) * i / Moves)}");
        VirtualDisplay.XDoTool($"{path} mouseup 1");
    }

    /// <summary>Paints back and forth over the whole heart in one stroke, as a child colours in.</summary>
    private static void Scrub(string window, WindowPoints at, int left, int top, int right, int bottom)
    {
        (int startX, int startY) = at[left, top];
        var path = new StringBuilder($"mousemove --window {window} {startX} {startY} mousedown 1");
        bool rightwards = true;
        for (int y = top; y <= bottom; y += 30, rightwards = !rightwards)
        {
            for (int x = left; x <= right; x += 20)
            {
                (int pointX, int pointY) = at[rightwards ? x : right - (x - left), y];
                path.Append($" sleep 0.01 mousemove --window {window} {pointX} {pointY}");
            }
        }
        VirtualDisplay.XDoTool($"{path} mouseup 1");
    }

    /// <summary>The desktop game with its developer log, which the test reads line by line.</summary>
    private sealed class GameInWindow : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];

        public GameInWindow(string dataFolder, int width, int height)
        {
            string program = Path.Combine(AppContext.BaseDirectory, "Pindora.Desktop.dll");
            var start = new ProcessStartInfo("dotnet", [program, "--size", $"{width}x{height}", "--data-dir", dataFolder, "--developer"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            process = Process.Start(start)!;
            process.ErrorDataReceived += (_, line) => { if (line.Data is { } text) lines.Add(text); };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }

        /// <summary>Does <paramref name="then"/> until the log shows <paramref name="text"/>: a touch can fall between frames.</summary>
        public void WaitFor(string text, Action? then = null)
        {
            var seen = new List<string>();
            DateTime giveUp = DateTime.UtcNow + StepPatience;
            while (DateTime.UtcNow < giveUp)
            {
                while (lines.TryTake(out string? line, then is null ? 500 : 0))
                {
                    seen.Add(line);
                    Assert.DoesNotContain("[Fault]", line);
                    if (line.Contains(text, StringComparison.Ordinal))
                        return;
                }
                Assert.False(process.HasExited, $"the game ended before \"{text}\"");
                then?.Invoke();
                Thread.Sleep(1000);
            }
            Assert.Fail($"no \"{text}\" within {StepPatience.TotalSeconds} s; the log said:\n{string.Join('\n', seen.TakeLast(20))}");
        }

        public void Ends()
        {
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the game did not close");
            Assert.Equal(0, process.ExitCode);
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }
}
