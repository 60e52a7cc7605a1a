using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>
/// Frame by frame: the mover jumps once it has stood still for longer than the window waits before
/// keeping a picture, the recoloured square turns later, while the mover is still out of the
/// picture; both then stand still again long enough to be kept once more before frame 100.
/// </summary>
public sealed class SteadyBackdropScript : Component
{
    public const int MoverJumpsAtFrame = 40;
    public const int RecolouredAtFrame = 60;

    public Transform? Mover { get; set; }
    public SpriteRenderer? Recoloured { get; set; }
    public Transform? Runner { get; set; }

    private int _frames;

    protected override void Update()
    {
        _frames++;
        if (_frames == MoverJumpsAtFrame) Mover!.LocalPosition = new Vector3(SteadyBackdropScene.MoverThenAt, 0);
        if (_frames == RecolouredAtFrame) Recoloured!.Color = SteadyBackdropScene.NewColor;
        Runner!.LocalPosition = new Vector3(SteadyBackdropScene.RunnerStartsAt + new Vector2(_frames * SteadyBackdropScene.RunnerStep, 0), 0);
    }
}
