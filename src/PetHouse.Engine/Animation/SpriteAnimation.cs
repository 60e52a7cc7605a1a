using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>One flip-book animation: its frames in order, shown <see cref="Fps"/> times a second.</summary>
public sealed class SpriteAnimation
{
    public SpriteAnimation(string name, int fps, WrapMode wrapMode, params Sprite[] sprites)
    {
        Name = name;
        Fps = fps;
        WrapMode = wrapMode;
        Sprites = sprites.ToList();
    }

    public string Name { get; set; }
    public List<Sprite> Sprites { get; }
    /// <summary><see cref="WrapMode.Default"/> uses the animator's default wrap mode.</summary>
    public WrapMode WrapMode { get; set; }
    public int Fps { get; set; }
}
