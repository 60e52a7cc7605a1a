namespace PetHouse.Game.MiniGames.Runner;

/// <summary>A coin to pick up, in course units (y above the ground's top).</summary>
public struct CourseCoin(float x, float y)
{
    public float X { get; } = x;
    public float Y { get; } = y;
    public bool Collected { get; set; }
}
