using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The sleep-energy bar's two pictures and where the charge sits on the tray, in the tray's pixels.</summary>
public static class EnergyBarArt
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly CachedSprite FrameArt = new(EnergyBarDrawing.Frame, Centre);
    private static readonly CachedSprite ChargeArt = new(EnergyBarDrawing.Charge, Centre);

    public static Sprite Frame => FrameArt.Sprite;
    public static Sprite Charge => ChargeArt.Sprite;

    public static Vector2 FrameSize => new(EnergyBarDrawing.Width, EnergyBarDrawing.Height);
    public static Vector2 ChargeSize => new(EnergyBarDrawing.TroughWidth, EnergyBarDrawing.TroughHeight);

    /// <summary>The charge's centre from the tray's centre, y up.</summary>
    public static Vector2 ChargeOffset => new(
        EnergyBarDrawing.TroughLeft + EnergyBarDrawing.TroughWidth / 2f - EnergyBarDrawing.Width / 2f,
        EnergyBarDrawing.Height / 2f - (EnergyBarDrawing.TroughTop + EnergyBarDrawing.TroughHeight / 2f));
}
