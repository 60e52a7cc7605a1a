using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;

namespace PetHouse.Game.Interaction;

/// <summary>
/// What the main room's and the playground's tappable props share: a tap starts the child's
/// animation once, with the prop's sparkles and the child's sound; the child's clip says when it ends.
/// </summary>
public abstract class TappableProp : Component
{
    public const string IsAnimating = "isAnimating", Animate = "Animate";

    public GameObject? child;
    public Animator? childAnimator;
    public AudioSource? sound;

    protected abstract ParticleSystem? Sparkles { get; }

    protected override void Start()
    {
        child = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        childAnimator = child?.GetComponent<Animator>();
        sound = child?.GetComponent<AudioSource>();
    }

    protected override void OnMouseDown()
    {
        if (childAnimator is null || childAnimator.GetBool(IsAnimating)) return;
        childAnimator.SetTrigger(Animate);
        childAnimator.SetBool(IsAnimating, true);
        Sparkles?.Play();
        if (World.Settings.GetInt("Sound") == 1) sound?.Play();
    }
}
