using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.MiniGames.Runner.Audio;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>What the runner's scenes share: the camera on the run's world, the layered scrolling backdrop, the music object.</summary>
public static class RunnerSceneParts
{
    public const string MusicObjectName = "MiniGame5_BackgroundMusic";
    public const int CanvasSortingOrder = 10;
    public const int PanelSortingOrder = 50;

    /// <summary>How fast each layer scrolls, in its widths a second: the further, the slower.</summary>
    public const float CloudsSpeed = 0.006f, MountainsSpeed = 0.012f, HillsSpeed = 0.035f, BushesSpeed = 0.09f;

    public static Camera Camera(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, RoomSceneBuilder.CameraDepth);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = RunnerLayout.CameraSize;
        view.BackgroundColor = Color.FromRgb(0x5FB6FF);
        return view;
    }

    /// <summary>The sky, then clouds, mountains, hills and bushes, each scrolling slower the further it is.</summary>
    public static Transform Backdrop(World world, bool scrolling = true)
    {
        var root = world.CreateObject("Backdrop").Transform;
        float still = scrolling ? 1 : 0;
        Layer(world, root, "Sky", RunnerArt.Sky, 0, RunnerSortingOrders.Sky, 0);
        Layer(world, root, "Clouds", RunnerArt.Clouds, RunnerLayout.CameraSize, RunnerSortingOrders.Clouds, CloudsSpeed);
        Layer(world, root, "Mountains", RunnerArt.Mountains, -0.3f, RunnerSortingOrders.Mountains, MountainsSpeed * still);
        Layer(world, root, "Hills", RunnerArt.Hills, RunnerLayout.GroundTop, RunnerSortingOrders.Hills, HillsSpeed * still);
        Layer(world, root, "Bushes", RunnerArt.Bushes, RunnerLayout.GroundTop, RunnerSortingOrders.Bushes, BushesSpeed * still);
        return root;
    }

    private static void Layer(World world, Transform parent, string name, Sprite sprite, float y, int order, float speed)
    {
        var layer = world.CreateObject(name, parent);
        layer.Transform.LocalPosition = new Vector3(0, y, 0);
        var renderer = layer.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.ReceivesLight = false;
        if (speed <= 0) return;
        var scroller = layer.AddComponent<BgScroller>();
        scroller.speed = speed;
        scroller.rend = renderer;
    }

    /// <summary>The music object; the first one stays for the rest of the game and the later copies remove themselves.</summary>
    public static void Music(World world)
    {
        var music = world.CreateObject(MusicObjectName);
        var source = music.AddComponent<AudioSource>();
        source.Clip = RunnerSounds.Get(RunnerSounds.RunMusic);
        source.Loop = true;
        source.Volume = 0.8f;
        music.AddComponent<MiniGame5_BackgroundMusic>();
    }

    /// <summary>A one-off sound that counts as music (a jingle), played when the scene starts unless the music is off.</summary>
    public static void Jingle(World world, string name, string clip)
    {
        var jingle = world.CreateObject(name);
        jingle.AddComponent<AudioSource>().Clip = RunnerSounds.Get(clip);
        jingle.AddComponent<MuteMusic>();
    }

    /// <summary>A still stretch of track across the screen, for the screens around the runs.</summary>
    public static void Track(World world)
    {
        int tiles = (int)MathF.Ceiling(RunnerLayout.ViewWidth / RunnerLayout.TileWidth) + 1;
        var track = world.CreateObject("Track").Transform;
        for (int i = 0; i < tiles; i++)
        {
            var tile = Sprite(world, "Tile " + (i + 1), track, RunnerArt.Ground, RunnerSortingOrders.Track);
            tile.Transform.LocalPosition = new Vector3((i - tiles / 2) * RunnerLayout.TileWidth, RunnerLayout.GroundTop, 0);
        }
    }

    public static SpriteRenderer Sprite(World world, string name, Transform? parent, Sprite? sprite, int order)
    {
        var obj = world.CreateObject(name, parent);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.ReceivesLight = false;
        return renderer;
    }
}
