using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Desktop.Tests.MiniGames.Shooter;

/// <summary>
/// What the shooter's window tests do as a player: click by object name, shoot at the bugs in view,
/// and look at the window as it is now.
/// </summary>
internal static class ShooterWindow
{
    public const string Canvas = ShooterPanels.CanvasName;
    public const string Continue = Canvas + "/FirstPanel/Card/Button - Continue";
    public const string Start = Canvas + "/StartPanel/Card/Button - Start";
    public const string StartExit = Canvas + "/StartPanel/Card/Button - Exit";
    public const string StartMusic = Canvas + "/StartPanel/Card/Button - Music";
    public const string Pause = Canvas + "/Button - Pause";
    public const string Resume = Canvas + "/PausePanel/Card/Button - Resume";
    public const string PauseSound = Canvas + "/PausePanel/Card/Button - Sound";
    public const string Menu = Canvas + "/GameOverPanel/Card/Button - Menu";
    public const string ScoreBadge = Canvas + "/Score";

    /// <summary>The bugs whose middles are inside the game area, by their window rectangles.</summary>
    public static List<RectF> BugsInView(ObjectDump dump) => InView(dump, IsBug);

    /// <summary>The bugs and the bugs' shots in the game area: everything worth a shot.</summary>
    public static List<RectF> TargetsInView(ObjectDump dump) => InView(dump, path => IsBug(path) || IsShot(path));

    private static List<RectF> InView(ObjectDump dump, Func<string, bool> wanted)
    {
        var area = dump.GameArea;
        var found = new List<RectF>();
        foreach (var (path, rect) in dump.Objects)
        {
            if (rect is not { } r || !wanted(path)) continue;
            var middle = r.Center;
            if (middle.X > area.X + 4 && middle.X < area.XMax - 4 && middle.Y > area.Y + 4 && middle.Y < area.YMax - 4) found.Add(r);
        }
        return found;
    }

    private static bool IsBug(string path) =>
        path is ShooterNames.Cockroach + "(Clone)" or ShooterNames.Beetle + "(Clone)" or ShooterNames.Spider + "(Clone)";

    private static bool IsShot(string path) => path is ShooterNames.EnemyShot + "(Clone)" or ShooterNames.SpiderShot + "(Clone)";

    /// <summary>
    /// Shoots at every bug and bug's shot in view, nearest first, until the time is up or the condition
    /// holds. Both come straight at the cub, so a shot at where one was still meets it on its way in.
    /// </summary>
    public static ObjectDump Fight(RunningTestApp app, string dumpPath, XInput input, string window, TimeSpan time, Func<ObjectDump, bool> until)
    {
        var clock = Stopwatch.StartNew();
        ObjectDump dump;
        do
        {
            dump = GameWindow.WaitFor(app, dumpPath, "a fresh object list", _ => true);
            if (until(dump)) return dump;
            var area = dump.GameArea;
            var middle = area.Center;
            // A bug crawling under the pause button is left alone: a click there would pause the round.
            var pause = dump.Objects.GetValueOrDefault(Pause) is { } button ? button with { X = button.X - 12, Y = button.Y - 12, Width = button.Width + 24, Height = button.Height + 24 } : default;
            foreach (var target in TargetsInView(dump).Where(t => !pause.Contains(t.Center)).OrderBy(b => (b.Center - middle).LengthSquared()))
                input.Click(window, target.Center.X, target.Center.Y);
            Thread.Sleep(60);
        }
        while (clock.Elapsed < time);
        return dump;
    }

    /// <summary>The window's picture now, as the player sees it.</summary>
    public static Picture Capture(string display, string window) => WindowPicture.Capture(display, window);

    /// <summary>How many pixels of a window rectangle differ between two pictures of it.</summary>
    public static int Changed(Picture before, Picture after, RectF rect)
    {
        int changed = 0;
        for (int y = (int)rect.Y; y < (int)rect.YMax; y++)
            for (int x = (int)rect.X; x < (int)rect.XMax; x++)
            {
                var a = before.At(x, y);
                var b = after.At(x, y);
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60) changed++;
            }
        return changed;
    }
}
