using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The playground's bird: tapped, it flies off; its flight lets go of the egg it sits on, which falls
/// under gravity (onto the cub, if the cub is under it), and puts the egg back when the bird is home.
/// </summary>
public sealed class PlaygroundBird : Component
{
    public const string BirdName = "Bird", Fly = "Fly";
    public static readonly Vector3 EggThrow = new(-250, 0, 0);
    public static readonly Vector3 EggSeat = new(0.11f, -0.74f, 0.2f);

    public GameObject? egg;

    protected override void Start() => egg = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    protected override void OnMouseDown()
    {
        if (Name != BirdName) return;
        GetComponent<Animator>()?.SetTrigger(Fly);
        if (World.Settings.GetInt("Sound") == 1) GetComponent<AudioSource>()?.Play();
    }

    public void ReleaseEgg()
    {
        if (GetComponentInChildren<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            body.AddForce(EggThrow);
        }
        if (egg is not null && egg.Transform.Parent == Transform) egg.Transform.SetParent(null, worldPositionStays: true);
    }

    public void Reset()
    {
        if (egg is null) return;
        if (egg.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.UseGravity = false;
            body.IsKinematic = true;
        }
        egg.Transform.SetParent(Transform, worldPositionStays: false);
        egg.Transform.LocalPosition = EggSeat;
        egg.Transform.LocalRotation = Quaternion.Identity;
    }
}
