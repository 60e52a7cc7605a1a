using System.Runtime;
using PetHouse.Engine.Core;

namespace PetHouse;

/// <summary>
/// Collects the scene just left as soon as the next one is built, before its first frame draws its
/// pictures and plays its sounds: the scene left (its objects, the clips only it held, the pixels of
/// its pictures) is given back first, instead of the two scenes' memory piling up until the collector
/// gets round to it. A player waits for a new scene anyway; the collection adds a few milliseconds to that.
/// </summary>
internal static class SceneChangeCollector
{
    public static void Register(World world)
    {
        // The first scene leaves nothing behind, and its first frame is the player's first sight: it goes uncollected.
        bool first = true;
        world.Scenes.SceneLoaded += _ =>
        {
            if (first)
            {
                first = false;
                return;
            }
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        };
    }
}
