namespace PetHouse.Engine.Core;

/// <summary>
/// A piece of the engine that takes part in every frame (physics, animation, audio, tweens). Made on
/// first use through <see cref="World.GetSystem{T}"/>, so that the world does not need to know them.
/// </summary>
public abstract class EngineSystem
{
    protected internal World World { get; internal set; } = null!;

    /// <summary>Ordering among systems in each phase; lower runs first.</summary>
    public virtual int Order => 0;

    /// <summary>Once, right after the world made this system.</summary>
    protected internal virtual void Initialize() { }

    /// <summary>After the components' physics steps, once per physics step.</summary>
    protected internal virtual void FixedStep(float step) { }

    /// <summary>After the per-frame steps, sequences and scheduled calls, before the late steps.</summary>
    protected internal virtual void Animate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>At the very end of the frame, after the end-of-frame sequences.</summary>
    protected internal virtual void EndFrame(float unscaledDeltaTime) { }

    /// <summary>The active scene is about to be torn down for another.</summary>
    protected internal virtual void SceneUnloading() { }
}
