using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// The signposts standing in the scenes' world: pressed, a sign darkens to <see cref="colorPushed"/>
/// and comes back to <see cref="originalColor"/>, its own white, when the pointer lets go or leaves it.
/// </summary>
public sealed class MenuButtons : Component
{
    public Color colorPushed = new(0.8f, 0.8f, 0.8f, 1f);
    public Color originalColor = Color.White;
    public bool isSoundMuted;
    /// <summary>What a press on this sign does.</summary>
    public Action? onPress;

    private SpriteRenderer? _renderer;
    private bool _pressed;

    protected override void Start()
    {
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
        _renderer = GetComponent<SpriteRenderer>();
    }

    protected override void OnMouseDown()
    {
        _pressed = true;
        Tint(colorPushed);
    }

    protected override void OnMouseDrag()
    {
        // Leaving the sign with the pointer still down gives its colour back, as letting go does.
        if (_pressed && World.HitTestColliders(Input.MousePosition) != GameObject) Tint(originalColor);
    }

    protected override void OnMouseUp()
    {
        _pressed = false;
        Tint(originalColor);
    }

    protected override void OnMouseUpAsButton() => onPress?.Invoke();

    public void OnButton_Play()
    {
        string scene = World.Scenes.ActiveSceneName;
        var source = scene == MiniGame3Scenes.MINI_GAME_3_MENU_SCENE ? MenuScene.btnSource
            : scene == MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE ? GameOverScene.btnSource
            : HowToScene.btnSource;
        QuizSound.Play(source, isSoundMuted);
        World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE);
    }

    public void OnButton_HotToPlay()
    {
        QuizSound.Play(MenuScene.btnSource, isSoundMuted);
        World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE);
    }

    public void OnButton_Home() => World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);

    private void Tint(Color colour)
    {
        if (_renderer is not null) _renderer.Material.Color = colour;
    }
}
