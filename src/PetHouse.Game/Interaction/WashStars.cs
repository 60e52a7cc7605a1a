using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Interaction;

/// <summary>A star that spins where it sparkles; in the bedroom it only flashes.</summary>
public sealed class WashStars : Component
{
    /// <summary>Degrees a second.</summary>
    public const float Spin = 200f;

    protected override void OnEnable()
    {
        if (World.Scenes.ActiveSceneName == Scenes.BED_ROOM) World.Destroy(GameObject, 0.5f);
    }

    protected override void Update() => Transform.LocalEulerAngles = new Vector3(0, 0, Transform.EulerAngles.Z + Spin * Time.DeltaTime);

    public void DisableIt() => GameObject.SetActive(false);
}
