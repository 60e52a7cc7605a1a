namespace PetHouse.Engine.Ui;

/// <summary>An on/off switch: a click flips it, shows or hides its check graphic and reports the new state.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    public Graphic? Graphic { get; set; }
    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            ShowCheck();
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising the event (a scene restoring a saved choice).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowCheck();
    }

    protected internal override void Start() => ShowCheck();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable()) IsOn = !IsOn;
    }

    private void ShowCheck()
    {
        if (Graphic is not null) Graphic.Enabled = _isOn;
    }
}
