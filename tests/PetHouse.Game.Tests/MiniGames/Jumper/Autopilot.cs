using PetHouse.Engine.Inputs;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>
/// A player who only looks at the platforms: each frame it picks the highest platform it can still
/// land on (never a cracked one) and holds the arrow key towards it. It ignores items and enemies.
/// </summary>
public sealed class Autopilot(JumperGame game)
{
    private const float DeadBand = 0.12f;
    private Key? _held;

    /// <summary>Plays up to the time given or until the game is over; gives the highest score reached.</summary>
    public int Play(float seconds)
    {
        for (float t = 0; t < seconds && !game.Manager.isGameOver; t += game.Host.FrameTime)
        {
            Steer(Target());
            game.Host.Frame();
        }
        Steer(null);
        return game.Manager.score;
    }

    private float? Target()
    {
        var cub = game.Cub;
        float feet = cub.Transform.Position.Y - JumperArt.CubFeetBelowOrigin;
        float speed = cub.VerticalSpeed;
        float gravity = 9.81f * JumperDesign.CubGravityScale;
        float reach = feet + (speed > 0 ? speed * speed / (2 * gravity) : 0) - 0.2f;
        Tile? best = null;
        foreach (var tile in game.Active<Tile>())
        {
            float top = tile.Transform.Position.Y + 0.16f;
            if (tile.tileType == Tile.Broken || top > reach || top < feet - 4) continue;
            if (best is null || tile.Transform.Position.Y > best.Transform.Position.Y) best = tile;
        }
        return best?.Transform.Position.X;
    }

    private void Steer(float? x)
    {
        Key? wanted = null;
        if (x is { } aim)
        {
            float dx = aim - game.CubPosition.X;
            if (dx > DeadBand) wanted = Key.Right;
            else if (dx < -DeadBand) wanted = Key.Left;
        }
        if (wanted == _held) return;
        if (_held is { } old) game.Host.HoldKey(old, held: false);
        if (wanted is { } key) game.Host.HoldKey(key);
        _held = wanted;
    }
}
