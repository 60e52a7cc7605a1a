/*
 * Builds the quiz runner's sprites in static property initialisers, so later reads hand back the
 * same instances. Each sprite pairs a size and a drawing callback with a scale and a pivot. Pieces
 * of the running scene go through World, with the cub's poses reaching it by way of Runner, and
 * interface pieces through the two Ui overloads, with the round buttons arriving from Round. A few
 * buttons are borrowed from the shared house art. The initialisers run from top to bottom, so the
 * order of declarations matters.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>
/// Every face of the quiz runner, made once. The world's sprites are drawn at <see cref="WorldPixelsPerUnit"/>
/// (the sky and the track at their own, so that each covers the landscape screen's width); the
/// interface's are in reference pixels of the 1920 x 1080 canvas, as the house's are.
/// </summary>
public static class QuizArt
{
    /// <summary>
    /// On a 1080-pixel-high screen, 10 units leave 108 pixels to a unit, so art at 120 is drawn
    /// slightly finer than it shows.
    /// </summary>
    public const float WorldPixelsPerUnit = 120f;
    /// <summary>The landscape camera shows 10 units up and 17.78 across; the sky and the track are drawn to that width.</summary>
    public const float ScreenUnitsAcross = 160f / 9f;
    /// <summary>
    /// The sizes must stay above the sprites: Board's initialiser reads BoardSize at once, and a
    /// size declared further down would still be zero.
    /// </summary>
    public static readonly Vector2 AnswerSize = new(320, 170);
    public static readonly Vector2 CounterSize = new(300, 110);
    public static readonly Vector2 BoardSize = new(900, 230);
    public static readonly Vector2 CardSize = new(1080, 800);
    public static readonly Vector2 HowToCardSize = new(1300, 700);
    public static readonly Vector2 NameFieldSize = new(620, 110);
    public static readonly Vector2 PillSize = new(360, 130);
    public static readonly Vector2 SignSize = new(230, 240);

    private static readonly Color Answer1Colour = Palette.ButtonBlue;
    private static readonly Color Answer2Colour = Palette.ButtonPurple;

    /// <summary>
    /// The order is the stride: 0 and 2 are wide steps with the signs swapped, 1 and 3 the narrow
    /// passing steps between them. A leg near upright reaches lower, so the passing frames carry a
    /// bob of 7. At 8 degrees the front foot's lower edge would lie near y 227.5, below the ground
    /// at 222, and the bob lifts it to about 220.5.
    /// </summary>
    public static IReadOnlyList<Sprite> Run { get; } =
    [
        Runner("quiz-runner-run-0", new RunnerPose(32, -32, -40, 0)),
        Runner("quiz-runner-run-1", new RunnerPose(8, -8, -10, 7)),
        Runner("quiz-runner-run-2", new RunnerPose(-32, 32, 40, 0)),
        Runner("quiz-runner-run-3", new RunnerPose(-8, 8, 10, 7)),
    ];
    public static Sprite Jump { get; } = Runner("quiz-runner-jump", new RunnerPose(75, 35, -150, 14));
    /// <summary>
    /// Squash flattens the leaning cub to 72 percent of its height, and the negative Drop raises it
    /// 24 pixels.
    /// </summary>
    public static Sprite Slide { get; } = Runner("quiz-runner-slide", new RunnerPose(80, 70, 60, 0, Lean: 64, Drop: -24, Squash: 0.72f));
    /// <summary>The cub toppling backwards after a bump, before it lies flat.</summary>
    public static IReadOnlyList<Sprite> Falling { get; } =
    [
        Runner("quiz-runner-fall-0", new RunnerPose(30, 0, -60, 4, Lean: 28, Drop: -16, Dizzy: true)),
        Runner("quiz-runner-fall-1", new RunnerPose(40, 10, -20, 2, Lean: 58, Drop: -32, Dizzy: true)),
    ];
    /// <summary>
    /// Ends the run of leans 28, 58, 85 begun in Falling. Turning about the feet swings the back
    /// and tail down to the ground line and below, so the lift grows to 72 pixels to keep them in
    /// the frame.
    /// </summary>
    public static Sprite Dead { get; } = Runner("quiz-runner-dead", new RunnerPose(20, -10, 30, 0, Lean: 85, Drop: -72, Dizzy: true));

    /// <summary>
    /// Dividing the drawing's width by the screen's units gives a scale at which the sprite is
    /// 17.78 units wide, whatever SkyWidth is.
    /// </summary>
    public static Sprite Sky { get; } = World("quiz-sky", SceneryDrawing.SkyWidth, SceneryDrawing.SkyHeight, SceneryDrawing.Sky, SceneryDrawing.SkyWidth / ScreenUnitsAcross);
    /// <summary>
    /// Pivot y counts up from the lower edge, so 1 puts the pivot on the track's top edge and the
    /// picture hangs below its object's position.
    /// </summary>
    public static Sprite Track { get; } = World("quiz-track", SceneryDrawing.TrackWidth, SceneryDrawing.TrackHeight, SceneryDrawing.Track, SceneryDrawing.TrackWidth / ScreenUnitsAcross, new Vector2(0.5f, 1f));
    public static Sprite Crate { get; } = World("quiz-crate", SceneryDrawing.CrateSide, SceneryDrawing.CrateSide, SceneryDrawing.CrateBox, WorldPixelsPerUnit, new Vector2(0.5f, 0.04f));
    /// <summary>The barrier's pivot is the middle of its board; its ropes reach far up.</summary>
    public static Sprite Barrier { get; } = World("quiz-barrier", SceneryDrawing.BarrierWidth, SceneryDrawing.BarrierHeight, SceneryDrawing.HangingBarrier, WorldPixelsPerUnit,
        new Vector2(0.5f, (SceneryDrawing.BarrierBoard / 2 + 6) / SceneryDrawing.BarrierHeight));
    /// <summary>
    /// With no pivot given it gets the centre, so turning the object spins the gear in place.
    /// </summary>
    public static Sprite Gear { get; } = World("quiz-gear", SceneryDrawing.GearSide, SceneryDrawing.GearSide, SceneryDrawing.Gear, WorldPixelsPerUnit);
    /// <summary>
    /// At 120 pixels a unit the sign is about 1.92 units wide and 2 high, with its pivot 4.8 pixels
    /// above the lower edge.
    /// </summary>
    public static Sprite PlaySign { get; } = World("quiz-sign-play", SignSize.X, SignSize.Y, c => SceneryDrawing.Signpost(c, SignSize.X, SignSize.Y, "Play", Palette.ButtonGreen), WorldPixelsPerUnit, new Vector2(0.5f, 0.02f));

    public static Sprite Board { get; } = Ui("quiz-board", BoardSize, c => PanelArt.Card(c, BoardSize.X, BoardSize.Y));
    public static Sprite Answer1 { get; } = Ui("quiz-answer-1", AnswerSize, c => QuizUiDrawing.AnswerFace(c, AnswerSize.X, AnswerSize.Y, Answer1Colour));
    public static Sprite Answer2 { get; } = Ui("quiz-answer-2", AnswerSize, c => QuizUiDrawing.AnswerFace(c, AnswerSize.X, AnswerSize.Y, Answer2Colour));
    /// <summary>
    /// The icon is stamped at 0.9 of the height, here 99 pixels from x 5.5 to 104.5, so the
    /// counter's text has to start to the right of that.
    /// </summary>
    public static Sprite ScorePill { get; } = Ui("quiz-score-pill", CounterSize, c => QuizUiDrawing.CounterPill(c, CounterSize.X, CounterSize.Y, QuizIcons.Star));
    public static Sprite TimerPill { get; } = Ui("quiz-timer-pill", CounterSize, c => QuizUiDrawing.CounterPill(c, CounterSize.X, CounterSize.Y, QuizIcons.Stopwatch));
    public static Sprite Card { get; } = Ui("quiz-card", CardSize, c => PanelArt.Card(c, CardSize.X, CardSize.Y));
    public static Sprite HowToCard { get; } = Ui("quiz-how-to-card", HowToCardSize, c => PanelArt.Card(c, HowToCardSize.X, HowToCardSize.Y));
    public static Sprite Title { get; } = Ui("quiz-title", new Vector2(HubLayout.TitleWidth, HubLayout.TitleHeight), c => HubDrawing.Title(c, "Quiz Runner", HubColors.QuizRunner));
    public static Sprite TopTenTitle { get; } = Ui("quiz-top-ten-title", new Vector2(HubLayout.TitleWidth, HubLayout.TitleHeight), c => HubDrawing.Title(c, "Top Ten", Palette.ButtonPurple));
    public static Sprite PlayPill { get; } = Ui("quiz-play", PillSize, c => PanelArt.LabelledPill(c, PillSize.X, PillSize.Y, Palette.ButtonGreen, "Play"));
    public static Sprite HomePill { get; } = Ui("quiz-home", PillSize, c => PanelArt.LabelledPill(c, PillSize.X, PillSize.Y, Palette.ButtonRed, "Home"));

    /// <summary>
    /// The arrow, house and question icons outline themselves in a fixed button colour, so a disc
    /// changed here needs the same change in QuizIcons.
    /// </summary>
    public static Sprite Up { get; } = Round("quiz-button-up", Palette.ButtonGreen, QuizIcons.ArrowUp);
    public static Sprite Down { get; } = Round("quiz-button-down", Palette.ButtonBlue, QuizIcons.ArrowDown);
    /// <summary>The stopwatch on a yellow face: how the how-to screen says "answer in time".</summary>
    public static Sprite Hurry { get; } = Round("quiz-hurry", Palette.ButtonYellow, QuizIcons.Stopwatch);
    public static Sprite Home { get; } = Round("quiz-button-home", Palette.ButtonRed, QuizIcons.House);
    /// <summary>
    /// This is the house's own sprite under a second name, as are SoundOn, SoundOff and Exit, so a
    /// change to it in the shared art shows here too.
    /// </summary>
    public static Sprite Back { get; } = UiArt.Back;
    public static Sprite Play { get; } = Ui(PanelArt.InReferencePixels("quiz-button-play", 300, 300, c => BigButton.Draw(c, 300, Palette.ButtonGreen, ShellIcons.Play)));
    public static Sprite HowToPlay { get; } = Round("quiz-button-how-to-play", Palette.ButtonBlue, QuizIcons.Question);
    public static Sprite Leaderboard { get; } = Round("quiz-button-leaderboard", Palette.ButtonPurple, QuizIcons.Star);
    public static Sprite SoundOn { get; } = ShellArt.SoundOn;
    public static Sprite SoundOff { get; } = ShellArt.SoundOff;
    public static Sprite Exit { get; } = ShellArt.Exit;

    /// <summary>
    /// Puts the pivot at the cub's feet, turning the drawing's downward y into the pivot's upward
    /// one: 200 / 360 is 0.556 and 1 - 222 / 230 is 0.035. The poses share it, so swapping frames
    /// does not shift the ground point.
    /// </summary>
    private static Sprite Runner(string name, RunnerPose pose) =>
        World(name, RunnerDrawing.Width, RunnerDrawing.Height, c => RunnerDrawing.Draw(c, pose), WorldPixelsPerUnit,
            new Vector2(RunnerDrawing.FeetX / RunnerDrawing.Width, 1f - RunnerDrawing.FeetY / RunnerDrawing.Height));

    /// <summary>
    /// The casts cut off any fraction of a pixel, so sizes should be whole numbers. The pivot is
    /// nullable because a centred Vector2 cannot be a constant default.
    /// </summary>
    private static Sprite World(string name, float width, float height, Action<IVectorCanvas> draw, float pixelsPerUnit, Vector2? pivot = null) =>
        Sprite.FromDrawing(new VectorDrawing(name, (int)width, (int)height, draw), pixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f));

    private static Sprite Ui(string name, Vector2 size, Action<IVectorCanvas> draw) => Ui(PanelArt.InReferencePixels(name, size.X, size.Y, draw));

    private static Sprite Ui(VectorDrawing drawing) => Sprite.FromDrawing(drawing, UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));

    private static Sprite Round(string name, Color disc, Action<IVectorCanvas> icon) => Ui(ButtonFace.Round(name, disc, icon));
}
