using System.Globalization;
using PetHouse.Desktop.TestApp.Audio;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Sound;
using PetHouse.Game.Voice;

namespace PetHouse.Desktop.TestApp.Voice;

/// <summary>
/// Watches the character's echo frame by frame and notes, on the game's clock, when the "Listen" clip
/// starts and stops, when the echo starts and ends (with the last loud frame heard before it), when
/// the player pressed, when a popup was open and when the character looked around. The lines are
/// written to "voice.txt" as "event seconds frame"; a file "listening" appears in the folder once the
/// character listens to a talk, and "looked-around" once its first look-around is over.
/// </summary>
public sealed class VoiceEchoProbe : Component
{
    public const string ReportFile = "voice.txt";
    public const string ListeningFile = "listening";
    public const string LookedAroundFile = "looked-around";

    private readonly List<string> _events = new();
    private VoiceRecognitionRepeating? _echo;
    private string? _folder;
    private bool _listening, _echoing, _popup, _settled, _lookingAround;
    private int _lastLoudFrame;
    private float _lastLoud = -1;

    /// <summary>The character listens, and the game has made all its sounds: a busy start-up would slow the frames the echo counts.</summary>
    public bool IsSettled => _echo is { checkingWhenToStop: true, listeningSource.IsPlaying: true } && SoundBank.Shared.Names.All(SoundBank.Shared.IsReady);

    protected override void Start() => _folder = Environment.GetEnvironmentVariable(SoundTestControl.FolderVariable);

    protected override void Update()
    {
        _echo ??= World.FindObjectOfType<VoiceRecognitionRepeating>();
        if (_echo is null) return;
        float now = Time.UnscaledTime;
        if (Changed(ref _settled, IsSettled)) Note("settled", now);
        if (Input.GetMouseButtonDown(0)) Note("press", now);
        if (_echo.volume > _echo.averageVolumeBuffer)
        {
            _lastLoud = now;
            _lastLoudFrame = Time.FrameCount;
        }
        var clips = _echo.GetComponent<ClipPlayer>();
        bool listening = clips?.IsPlaying(CharacterClips.ListenName) == true;
        if (Changed(ref _listening, listening))
        {
            Note(listening ? "listen-start" : "listen-stop", now);
            if (listening && _folder is not null) File.WriteAllText(Path.Combine(_folder, ListeningFile), "");
        }
        if (Changed(ref _lookingAround, clips?.IsPlaying(CharacterClips.LookAroundName) == true))
        {
            Note(_lookingAround ? "look-around-start" : "look-around-end", now);
            if (!_lookingAround && _folder is not null) File.WriteAllText(Path.Combine(_folder, LookedAroundFile), "");
        }
        bool echoing = _echo.VoiceSource?.IsPlaying == true;
        if (Changed(ref _echoing, echoing))
        {
            if (echoing) Note("last-loud", _lastLoud, _lastLoudFrame);
            Note(echoing ? "echo-start" : "echo-end", now);
        }
        if (Changed(ref _popup, PopupPanel.isPopupPanelActive)) Note(_popup ? "popup-open" : "popup-closed", now);
    }

    public void Write(string folder) => File.WriteAllLines(Path.Combine(folder, ReportFile), _events);

    private void Note(string what, float seconds, int? frame = null) =>
        _events.Add($"{what} {seconds.ToString(CultureInfo.InvariantCulture)} {frame ?? Time.FrameCount}");

    private static bool Changed(ref bool state, bool now)
    {
        if (state == now) return false;
        state = now;
        return true;
    }
}
