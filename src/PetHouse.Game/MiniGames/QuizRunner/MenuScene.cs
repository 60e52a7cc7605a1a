/*
 * Start turns the screen and publishes the tap source in a static field, through which MenuButtons
 * plays its sound; Update walks the cub.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The quiz menu's scene: landscape, and the cub walking across it, coming in again from the left.</summary>
public sealed class MenuScene : Component
{
    public const float WalkSpeed = 2.5f, WalkEdge = 12f;

    public GameObject? monster;
    public Engine.Ui.Text? bestNumber;
    public AudioClip? btnClip;

    public static AudioSource? btnSource;

    /// <summary>
    /// Drops the reference to a source that belongs to a scene's object.
    /// </summary>
    public static void ResetStatics() => btnSource = null;

    protected override void Start()
    {
        QuizLandscape.Turn(World);
        btnSource = QuizSound.Source(GameObject, btnClip);
    }

    protected override void Update()
    {
        if (monster is null) return;
        var position = monster.Transform.Position;
        // Scaling by frame time keeps the pace even: 24 units take about 9.6 seconds. The edge is
        // tested before the step, so the cub may pass 12 slightly before it wraps.
        if (position.X <= WalkEdge) monster.Transform.Position = position + new Vector3(WalkSpeed * Time.DeltaTime, 0, 0);
        else monster.Transform.Position = new Vector3(-WalkEdge, position.Y, 0);
    }
}
