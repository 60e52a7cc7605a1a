/*
 * Builds a repeatable load for frame measurements: tinted sprites in the world and a canvas of
 * panels, each with a gauge and a label. Positions, colours and phases all derive from loop
 * indices, with no randomness. Build only creates objects and sets their starting values; the
 * movement comes from the BusySpinner, BusyPulse and BusyGauge components it attaches, whose
 * phases differ so that they don't move in step.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse.Bench.Busy;

/// <summary>
/// A scene as busy as a lively room, for measuring frames: 200 moving sprites of a few drawings,
/// a canvas of 30 panels, gauges and labels, and objects running timed sequences and repeated calls.
/// </summary>
public sealed class BusyScene : Scene
{
    public const int SpriteCount = 200;
    public const int InterfaceElementCount = 30;
    public const int SequenceCount = 20;

    private static readonly Color[] Colours =
    [
        Color.FromRgb(0xFF8A65), Color.FromRgb(0x4FC3F7), Color.FromRgb(0xAED581), Color.FromRgb(0xFFD54F), Color.FromRgb(0xBA68C8),
    ];

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = Color.FromRgb(0x263238);

        var sprites = new[]
        {
            Sprite.FromDrawing(new VectorDrawing("busy-ball", 64, 64, c => c.Fill(VectorPath.Circle(32, 32, 30), Color.White)), 100),
            Sprite.FromDrawing(new VectorDrawing("busy-tile", 64, 64, c => c.Fill(VectorPath.RoundRect(4, 4, 56, 56, 12), Color.White)), 100),
            Sprite.FromDrawing(new VectorDrawing("busy-ring", 64, 64, c => c.Stroke(VectorPath.Circle(32, 32, 24), Color.White, 8)), 100),
        };
        for (int i = 0; i < SpriteCount; i++)
        {
            var obj = world.CreateObject($"Sprite {i}");
            // Ten columns by twenty rows, by integer division: sprite 37 is column 7, row 3, at
            // (1.31, -3.09). BusySpinner takes this position as its home when it starts.
            obj.Transform.LocalPosition = new Vector3(-2.4f + i % 10 * 0.53f, -4.5f + i / 10 * 0.47f, 0);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprites[i % sprites.Length];
            renderer.Color = Colours[i % Colours.Length];
            // The cycles of 3 drawings, 5 colours and 7 orders share no factor, so a combination
            // repeats only after 105 sprites.
            renderer.SortingOrder = i % 7;
            obj.AddComponent<BusySpinner>().Phase = i * 0.37f;
            // BusyPulse writes only the scale and BusySpinner only position and rotation, so both
            // can drive one object.
            if (i < SequenceCount) obj.AddComponent<BusyPulse>();
        }

        var canvasObject = world.CreateUiObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        // Each pass makes three elements, so 30 gives 10 panels; a count that isn't a multiple of
        // three would be rounded down.
        for (int i = 0; i < InterfaceElementCount / 3; i++)
        {
            // Two columns, even panels left and odd right, with 20 between rows: panel 5 sits at
            // (260, -400).
            var panel = world.CreateUiObject($"Panel {i}", canvasObject.Transform);
            ((RectTransform)panel.Transform).Place(new Vector2(0.5f, 1), new Vector2(i % 2 == 0 ? -260 : 260, -60 - i / 2 * 170), new Vector2(480, 150), new Vector2(0.5f, 1));
            panel.AddComponent<Image>().Color = Color.FromRgb(0x37474F, 0.85f);

            var gauge = world.CreateUiObject("Gauge", panel.Transform);
            ((RectTransform)gauge.Transform).Place(new Vector2(0, 0), new Vector2(20, 20), new Vector2(440, 30), Vector2.Zero);
            var fill = gauge.AddComponent<Image>();
            fill.Color = Colours[i % Colours.Length];
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            // Added after the Image, which BusyGauge looks up in Awake and then refills every
            // frame.
            gauge.AddComponent<BusyGauge>().Phase = i * 0.5f;

            var label = world.CreateUiObject("Label", panel.Transform);
            ((RectTransform)label.Transform).Stretch(20, 60, 20, 10);
            var text = label.AddComponent<Text>();
            text.Value = $"Busy panel number {i + 1}, with a label long enough to wrap";
            text.FontSize = 34;
            text.Alignment = TextAlignment.UpperLeft;
        }
    }
}
