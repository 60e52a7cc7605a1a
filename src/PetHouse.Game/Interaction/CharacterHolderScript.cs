using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The turntable: the cub turns on its own at a resting speed, a horizontal drag spins it, and after a
/// drag it keeps the last speed and eases back. The slide between skins calls in here to swap the skin
/// out of sight and to lock the arrows while it runs.
/// </summary>
public sealed class CharacterHolderScript : Component
{
    public Button? LeftArrow, RightArrow;
    /// <summary>Degrees per frame per unit of spin speed.</summary>
    public float rotationSpeed = 4f;
    /// <summary>How fast a free spin settles back to the resting speed.</summary>
    public float lerpSpeed = 1f;
    /// <summary>How quickly the drag speed is followed while the cub is dragged, per second.</summary>
    public float rotateAcceleration = 5f;
    /// <summary>The degrees the turntable turned in the last frame.</summary>
    public float rotateSpeed;
    /// <summary>The speed a free spin settles to: half a unit, two degrees a frame.</summary>
    public Vector3 targetSpeedX = new(0.5f, 0.5f, 0.5f);
    public Vector3 theSpeed;
    public Vector3 avgSpeed;
    public bool isDragging;
    /// <summary>What turns: the turntable with the cub on it.</summary>
    public Transform? turntable;

    protected override void Start() => EnableInput();

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) isDragging = true;
        else if (Input.GetMouseButtonUp(0)) isDragging = false;

        if (Input.GetMouseButton(0) && isDragging)
        {
            theSpeed = new Vector3(-Input.GetAxis("Mouse X"), 0, 0);
            avgSpeed = Vector3.Lerp(avgSpeed, theSpeed, Math.Min(1f, rotateAcceleration * Time.DeltaTime));
        }
        else
        {
            if (isDragging)
            {
                isDragging = false;
                theSpeed = avgSpeed;
            }
            theSpeed = Vector3.Lerp(theSpeed, targetSpeedX, Math.Min(1f, lerpSpeed * Time.DeltaTime));
        }

        rotateSpeed = theSpeed.X * rotationSpeed;
        if (turntable is null) return;
        var up = World.MainCamera is { } camera ? Vector3.Transform(Vector3.UnitY, camera.Transform.Rotation) : Vector3.UnitY;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(up), rotateSpeed * MathF.PI / 180f);
        turntable.Rotation = Quaternion.Normalize(Quaternion.Concatenate(turntable.Rotation, turn));
    }

    public void SetTexture() => ChoseTextureButtons.instance?.SetTexture();

    public void EnableInput()
    {
        var screen = ChoseTextureButtons.instance;
        if (screen is null) return;
        if (LeftArrow is not null) LeftArrow.Interactable = screen.textureNumber != 0;
        if (RightArrow is not null) RightArrow.Interactable = screen.textureNumber + 1 != screen.SkinCount;
    }

    public void DisableInput()
    {
        if (LeftArrow is not null) LeftArrow.Interactable = false;
        if (RightArrow is not null) RightArrow.Interactable = false;
    }
}
