using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;

namespace PetHouse.Game.Interaction;

/// <summary>The sponge: while the player rubs it over the cub it shows every hidden foam patch it touches, and the bubbles start with the first.</summary>
public sealed class PaintBrush : Component, ICollisionHandler
{
    public bool isMoving;
    public GameObject? bubble;
    public GameObject? pasteParent;

    protected override void OnMouseDown() => isMoving = true;
    protected override void OnMouseUp() => isMoving = false;

    public void OnCollisionEnter(Collision collision) => Paint(collision);
    public void OnCollisionStay(Collision collision) => Paint(collision);

    private void Paint(Collision collision)
    {
        for (int i = 0; i < collision.ContactCount; i++)
        {
            var other = collision.GetContact(i).OtherCollider.GameObject;
            if (other.Name != "paste" || !isMoving || other.GetComponent<SpriteRenderer>() is not { Enabled: false } patch) continue;
            CharacterSoap.SetFoamShown(patch, true);
            if (AnimationHandler._instance is not { } handler) continue;
            if (!handler.isSoapOnBody) bubble?.GetComponent<ParticleSystem>()?.Play();
            handler.isSoapOnBody = true;
        }
    }
}
