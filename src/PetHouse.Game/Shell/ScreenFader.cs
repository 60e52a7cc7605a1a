using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Shell;

/// <summary>
/// A full-screen cover that fades to clear when its scene starts and to black before a room change.
/// It never catches the pointer: the room stays playable while it clears.
/// </summary>
public sealed class ScreenFader : Component
{
    /// <summary>Fraction of the remaining colour distance covered per second.</summary>
    public float fadeSpeed = 1.5f;
    public bool fadeToClearFlag;
    public bool fadeToBlackFlag;

    private Image? _cover;

    public Color CoverColor => _cover?.Color ?? Color.Clear;
    public bool CoverVisible => _cover?.Enabled ?? false;

    protected override void Awake()
    {
        _cover = GetComponentInChildren<Image>(includeInactive: true);
        if (_cover is null) return;
        _cover.RaycastTarget = false;
        _cover.RectTransform.Stretch();
    }

    protected override void Start() => fadeToClearFlag = true;

    protected override void Update()
    {
        if (_cover is null) return;
        if (fadeToClearFlag) FadeToClear();
        if (fadeToBlackFlag) FadeToBlack();
    }

    public void FadeToClear()
    {
        _cover!.Color = Color.Lerp(_cover.Color, Color.Clear, fadeSpeed * Time.DeltaTime);
        if (_cover.Color.A > 0.05f) return;
        _cover.Color = Color.Clear;
        _cover.Enabled = false;
        fadeToClearFlag = false;
    }

    public void FadeToBlack()
    {
        _cover!.Color = Color.Lerp(_cover.Color, Color.Black, fadeSpeed * Time.DeltaTime);
        if (_cover.Color.A < 0.95f) return;
        _cover.Color = Color.Black;
        _cover.Enabled = true;
        fadeToBlackFlag = false;
    }

    public IEnumerator FadeIn()
    {
        SwitchCoverOn();
        fadeToClearFlag = true;
        fadeToBlackFlag = false;
        yield return new WaitForSeconds(1f);
    }

    public IEnumerator FadeOut()
    {
        SwitchCoverOn();
        fadeToBlackFlag = true;
        fadeToClearFlag = false;
        yield return new WaitForSeconds(1f);
    }

    /// <summary>Fades towards black and loads the scene after a second, whatever the cover reached by then.</summary>
    public IEnumerator FadeToNewScene(string newScene)
    {
        SwitchCoverOn();
        fadeToBlackFlag = true;
        yield return new WaitForSeconds(1f);
        World.Scenes.LoadScene(newScene);
    }

    public void StartScene() => fadeToClearFlag = true;

    private void SwitchCoverOn()
    {
        if (_cover is not null) _cover.Enabled = true;
    }
}
