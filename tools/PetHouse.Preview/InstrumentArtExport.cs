using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Instruments;

namespace PetHouse.Preview;

/// <summary>
/// Every instrument on its own, and the cub playing each as its placement says, at the room's
/// scale: the arms turned so the paws reach their spots, the sticks pointed at what they strike,
/// so that sizes, pivots and paw spots can be checked by eye.
/// </summary>
internal static class InstrumentArtExport
{
    private const float Ppu = Palette.PixelsPerUnit;
    private const int MockupWidth = 1125, MockupHeight = 1100;
    private static readonly Vector2 Ground = new(MockupWidth / 2f, MockupHeight - 60);

    /// <summary>Where a hanging arm's paw sits from its shoulder, in world units, for the right arm; the left one is its mirror.</summary>
    private static readonly Vector2 HangingPaw = new(33 / Ppu, -150 / Ppu);

    private enum Layer { InFront, Behind }

    private sealed record Piece(Sprite Sprite, Vector2 Pivot, float Rotation);

    internal static IEnumerable<VectorDrawing> Drawings()
    {
        foreach (var drawing in InstrumentArt.Drawings) yield return drawing;
        yield return Mockup("Drums", InstrumentArt.DrumsPlacement, Layer.InFront, Sticks(InstrumentArt.DrumStick, InstrumentArt.DrumsPlacement, InstrumentArt.DrumStrikes), OnCub(InstrumentArt.Drums, InstrumentArt.DrumsPlacement));
        yield return Mockup("Synthesizer", InstrumentArt.SynthesizerPlacement, Layer.InFront, [], OnCub(InstrumentArt.Synthesizer, InstrumentArt.SynthesizerPlacement));
        yield return Mockup("Violin", InstrumentArt.ViolinPlacement, Layer.InFront, [OnCub(InstrumentArt.ViolinBow, InstrumentArt.ViolinBowPlacement)], OnCub(InstrumentArt.Violin, InstrumentArt.ViolinPlacement));
        yield return Mockup("Guitar", InstrumentArt.GuitarPlacement, Layer.InFront, [], new Piece(InstrumentArt.GuitarAmp, InstrumentArt.GuitarAmpStand, 0), OnCub(InstrumentArt.Guitar, InstrumentArt.GuitarPlacement));
        yield return Mockup("Trumpet", InstrumentArt.TrumpetPlacement, Layer.InFront, [], OnCub(InstrumentArt.Trumpet, InstrumentArt.TrumpetPlacement));
        yield return Mockup("Whistle", InstrumentArt.WhistlePlacement, Layer.InFront, [], OnCub(InstrumentArt.Whistle, InstrumentArt.WhistlePlacement));
        yield return Mockup("Harp", InstrumentArt.HarpPlacement, Layer.InFront, [], OnCub(InstrumentArt.Harp, InstrumentArt.HarpPlacement));
        yield return PianoMockup();
        yield return Mockup("Saxophone", InstrumentArt.SaxophonePlacement, Layer.InFront, [], OnCub(InstrumentArt.Saxophone, InstrumentArt.SaxophonePlacement));
        yield return Mockup("Xylophone", InstrumentArt.XylophonePlacement, Layer.InFront, Sticks(InstrumentArt.XylophoneStick, InstrumentArt.XylophonePlacement, InstrumentArt.XylophoneStrikes), OnCub(InstrumentArt.Xylophone, InstrumentArt.XylophonePlacement));
        yield return Mockup("Mixer", InstrumentArt.MixerPlacement, Layer.InFront, [], OnCub(InstrumentArt.Mixer, InstrumentArt.MixerPlacement));
        yield return Mockup("Balaphone", InstrumentArt.BalaphonePlacement, Layer.InFront, Sticks(InstrumentArt.BalaphoneStick, InstrumentArt.BalaphonePlacement, InstrumentArt.BalaphoneStrikes), OnCub(InstrumentArt.Balaphone, InstrumentArt.BalaphonePlacement));
        yield return Mockup("Flute", InstrumentArt.FlutePlacement, Layer.InFront, [], OnCub(InstrumentArt.Flute, InstrumentArt.FlutePlacement));
    }

    private static Piece OnCub(Sprite sprite, InstrumentPlacement placement) => new(sprite, placement.Pivot, placement.Rotation);

    /// <summary>A stick in each paw, pointed at the first two strike spots.</summary>
    private static Piece[] Sticks(Sprite stick, InstrumentPlacement placement, IReadOnlyList<Vector2> strikes) =>
    [
        new(stick, placement.LeftPaw, InstrumentArt.StickTurn(placement.LeftPaw, strikes[0])),
        new(stick, placement.RightPaw, InstrumentArt.StickTurn(placement.RightPaw, strikes[1])),
    ];

    /// <summary>
    /// The cub with the instrument: pieces behind the cub, then the cub, then the pieces in front of
    /// its body, then what the paws hold and the arms over them, as the game's sorting orders them.
    /// </summary>
    private static VectorDrawing Mockup(string name, InstrumentPlacement placement, Layer layer, Piece[] held, params Piece[] pieces)
    {
        var pose = Reaching(placement);
        return new VectorDrawing($"Instrument.Mockup.{name}", MockupWidth, MockupHeight, canvas =>
        {
            Floor(canvas);
            canvas.Save();
            canvas.Translate(Ground.X, Ground.Y);
            if (layer == Layer.Behind) foreach (var piece in pieces) Place(canvas, piece);
            CharacterPortrait.Draw(canvas, 0, pose);
            if (layer == Layer.InFront) foreach (var piece in pieces) Place(canvas, piece);
            foreach (var piece in held) Place(canvas, piece);
            Arm(canvas, CharacterPartNames.LeftArm, pose);
            Arm(canvas, CharacterPartNames.RightArm, pose);
            Spot(canvas, placement.LeftPaw);
            Spot(canvas, placement.RightPaw);
            canvas.Restore();
        });
    }

    /// <summary>The piano behind the cub, who is turned half away and shrunk as the piano performance turns it.</summary>
    private static VectorDrawing PianoMockup()
    {
        var placement = InstrumentArt.PianoPlacement;
        const float turn = 0.8f * -0.7071f, shrink = 0.8f;
        // Turned away, the cub is seen mirrored: its left arm reaches the room's right.
        var inCubUnits = new InstrumentPlacement(placement.Pivot, 0, placement.RightPaw / new Vector2(turn, shrink), placement.LeftPaw / new Vector2(turn, shrink));
        var pose = Reaching(inCubUnits);
        return new VectorDrawing("Instrument.Mockup.Piano", MockupWidth, MockupHeight, canvas =>
        {
            Floor(canvas);
            canvas.Save();
            canvas.Translate(Ground.X, Ground.Y);
            Place(canvas, OnCub(InstrumentArt.Piano, placement));
            canvas.Save();
            canvas.Scale(turn, shrink);
            CharacterPortrait.Draw(canvas, 0, pose);
            canvas.Restore();
            Spot(canvas, placement.LeftPaw);
            Spot(canvas, placement.RightPaw);
            canvas.Restore();
        });
    }

    private static void Floor(IVectorCanvas canvas)
    {
        canvas.Fill(VectorPath.RoundRect(0, 0, MockupWidth, MockupHeight, 0), Palette.WallWarm);
        canvas.Fill(VectorPath.RoundRect(0, Ground.Y - 40, MockupWidth, MockupHeight - Ground.Y + 40, 0), Palette.Wood.Scaled(1.15f));
        canvas.Fill(VectorPath.Ellipse(Ground.X, Ground.Y, 230, 34), new Paint(Palette.Shadow, Blur: 10));
    }

    /// <summary>A small ring where the placement wants a paw's centre, to compare with where the arm puts it.</summary>
    private static void Spot(IVectorCanvas canvas, Vector2 at) =>
        canvas.Stroke(VectorPath.Circle(at.X * Ppu, -at.Y * Ppu, 10), Palette.ButtonPurple, 4);

    /// <summary>The resting pose with each arm turned so that its paw points at its spot.</summary>
    private static CharacterPose Reaching(InstrumentPlacement placement) =>
        CharacterPose.Rest with
        {
            Rotations = new Dictionary<string, float>
            {
                [CharacterPartNames.LeftArm] = TurnToward(CharacterPartNames.LeftArm, HangingPaw with { X = -HangingPaw.X }, placement.LeftPaw),
                [CharacterPartNames.RightArm] = TurnToward(CharacterPartNames.RightArm, HangingPaw, placement.RightPaw),
            },
        };

    private static float TurnToward(string arm, Vector2 hanging, Vector2 paw)
    {
        var reach = paw - Shoulder(arm);
        return (MathF.Atan2(reach.Y, reach.X) - MathF.Atan2(hanging.Y, hanging.X)) * 180 / MathF.PI;
    }

    private static Vector2 Shoulder(string arm) => CharacterRig.Root.LocalPosition + CharacterRig.Part(arm).LocalPosition;

    /// <summary>One arm again over what the paws hold, turned as in the pose.</summary>
    private static void Arm(IVectorCanvas canvas, string arm, CharacterPose pose)
    {
        var part = CharacterRig.Part(arm);
        var drawing = CharacterArt.PartDrawing(0, arm);
        var shoulder = Shoulder(arm) * Ppu;
        canvas.Save();
        canvas.Translate(shoulder.X, -shoulder.Y);
        canvas.Rotate(-pose.RotationOf(arm));
        canvas.Translate(-part.Pivot.X * drawing.Width, -(1 - part.Pivot.Y) * drawing.Height);
        canvas.Clip(VectorPath.RoundRect(0, 0, drawing.Width, drawing.Height, 0));
        drawing.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Draws a sprite's drawing with its pivot at <paramref name="piece"/>'s place, turned as it says.</summary>
    private static void Place(IVectorCanvas canvas, Piece piece)
    {
        var drawing = piece.Sprite.Texture.Drawing!;
        canvas.Save();
        canvas.Translate(piece.Pivot.X * Ppu, -piece.Pivot.Y * Ppu);
        canvas.Rotate(-piece.Rotation);
        canvas.Translate(-piece.Sprite.Pivot.X * drawing.Width, -(1 - piece.Sprite.Pivot.Y) * drawing.Height);
        drawing.Draw(canvas);
        canvas.Restore();
    }
}
