using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Interaction;

/// <summary>
/// The cub's reactions to taps, in the game's main room with its sound on, make no garbage once each
/// has played once: the return to idle, the voice echo held back and the stars of a fall reuse what
/// the first time made.
/// </summary>
public sealed class ReactionGarbageTests
{
    /// <summary>Three head taps (two bonks and a fall with stars), a tickle and a hop.</summary>
    private static readonly string[] Round = ["Head", "Head", "Head", "Tummy", "Feet"];
    private const int LongestReactionFrames = 60 * 20;

    [Fact]
    public void Rounds_of_taps_on_the_head_tummy_and_feet_allocate_nothing_after_the_first() =>
        Assert.Equal(0, GarbageCount.Fewest(TwoRoundsAfterTheFirst));

    private static long TwoRoundsAfterTheFirst()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        game.World.Settings.SetInt("Sound", 1);
        var handler = AnimationHandler._instance!;
        var points = Round.Distinct().ToDictionary(zone => zone, zone => ZonePoint(game, handler, zone));
        var round = Round.Select(zone => points[zone]).ToArray();
        int reactions = 0;
        void Play()
        {
            foreach (var point in round)
            {
                game.Host.Press(point).Frame();
                if (handler.suspendActions) reactions++;
                game.Host.Release().Frame();
                for (int i = 0; i < LongestReactionFrames && handler.suspendActions; i++) game.Host.Frame();
            }
        }
        Play();

        long allocated = GarbageCount.Of(() =>
        {
            Play();
            Play();
        });

        Assert.Equal(3 * Round.Length, reactions);
        return allocated;
    }

    private static Vector2 ZonePoint(RoomGame game, AnimationHandler handler, string zone)
    {
        var collider = handler.myCharacter!.GetComponentsInChildren<BoxCollider>(includeInactive: true).First(c => c.GameObject.Name == zone);
        var screen = game.World.MainCamera!.WorldToScreenPoint(collider.Transform.TransformPoint(collider.Center));
        return new Vector2(screen.X, screen.Y);
    }
}
