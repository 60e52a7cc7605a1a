using PetHouse.Engine.Core;

namespace PetHouse.Desktop.TestApp.Audio;

/// <summary>Holds every so many frames back inside the game's frame, as a heavy frame would: the sound must not notice.</summary>
public sealed class SlowFrames : Component
{
    public int EveryFrames { get; set; } = 20;
    public TimeSpan Hold { get; set; } = TimeSpan.FromMilliseconds(120);
    public int FramesHeld { get; private set; }

    private int _frames;

    protected override void Update()
    {
        if (++_frames % EveryFrames != 0) return;
        Thread.Sleep(Hold);
        FramesHeld++;
    }
}
