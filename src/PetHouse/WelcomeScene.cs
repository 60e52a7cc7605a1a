/*
 * Builds a camera and a canvas with three children: the sky picture, the title and the tagline.
 * Build passes DrawSky to a VectorDrawing as a callback, so the painting stays apart from the
 * object set-up and works only from the size of the canvas it is given. The two share SkyBottom,
 * which is both the camera's background and the lower end of the sky's gradient.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse;

/// <summary>The first thing the window shows: the game's name on a warm evening sky.</summary>
public sealed class WelcomeScene : Scene
{
    private static readonly Color SkyTop = Color.FromRgb(0xFFB88C);
    private static readonly Color SkyBottom = Color.FromRgb(0xFF8FAB);
    private static readonly Color Glow = Color.FromRgb(0xFFF3D6, 0.35f);
    private static readonly Color TitleColour = Color.FromRgb(0xFFFFFF);
    private static readonly Color TaglineColour = Color.FromRgb(0x5A2E4A);

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = SkyBottom;

        var canvasObject = world.CreateUiObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var canvas = canvasObject.Transform;

        var sky = world.CreateUiObject("Sky", canvas);
        ((RectTransform)sky.Transform).Stretch();
        sky.AddComponent<Image>().Sprite = Sprite.FromDrawing(new VectorDrawing("welcome-sky", 270, 480, DrawSky));

        var title = world.CreateUiObject("Title", canvas);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(1000, 260), new Vector2(0.5f, 0.5f));
        var titleText = title.AddComponent<Text>();
        titleText.Value = "PetHouse";
        titleText.FontSize = 190;
        titleText.Bold = true;
        titleText.Color = TitleColour;

        var tagline = world.CreateUiObject("Tagline", canvas);
        ((RectTransform)tagline.Transform).Place(new Vector2(0.5f, 0.47f), Vector2.Zero, new Vector2(900, 120), new Vector2(0.5f, 0.5f));
        var taglineText = tagline.AddComponent<Text>();
        taglineText.Value = "A little friend lives here";
        taglineText.FontSize = 58;
        taglineText.Color = TaglineColour;
    }

    /// <summary>A soft vertical sky with a few round glows, drawn small and stretched: it has no edges to blur.</summary>
    private static void DrawSky(IVectorCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        canvas.Fill(VectorPath.RoundRect(0, 0, w, h, 0), new Paint(SkyTop, Gradient.Linear(Vector2.Zero, new Vector2(0, h), SkyTop, SkyBottom)));
        // The gradient's radius equals the circle's, so the glow goes from 0.35 alpha at the
        // centre to nothing exactly at the rim and shows no edge. On the 270 by 480 drawing that
        // is a radius of 148.5 around (135, 192).
        canvas.Fill(VectorPath.Circle(w * 0.5f, h * 0.40f, w * 0.55f), new Paint(Glow, Gradient.Radial(new Vector2(w * 0.5f, h * 0.40f), w * 0.55f, Glow, Glow.WithAlpha(0))));
        // Places and radii follow the canvas size but the blur is a fixed number: at width 270
        // this radius is 21.6 against a blur of 6. Resizing the drawing therefore changes how soft
        // these four spots look, unless the blurs are scaled too.
        canvas.Fill(VectorPath.Circle(w * 0.15f, h * 0.15f, w * 0.08f), new Paint(Glow, Blur: 6));
        canvas.Fill(VectorPath.Circle(w * 0.85f, h * 0.25f, w * 0.05f), new Paint(Glow, Blur: 4));
        canvas.Fill(VectorPath.Circle(w * 0.78f, h * 0.82f, w * 0.10f), new Paint(Glow, Blur: 8));
        canvas.Fill(VectorPath.Circle(w * 0.22f, h * 0.72f, w * 0.06f), new Paint(Glow, Blur: 5));
    }
}
