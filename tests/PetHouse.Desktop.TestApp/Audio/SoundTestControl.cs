using PetHouse.Engine.Core;

namespace PetHouse.Desktop.TestApp.Audio;

/// <summary>
/// How a sound test steers a running window: the folder in PETHOUSE_SOUND_TEST_DIR gets a file
/// "ready" once the scene's sound is under way, and the app quits when the test puts a file "stop"
/// there (or after a minute, so that a lost test cannot leave it running).
/// </summary>
public sealed class SoundTestControl : Component
{
    public const string FolderVariable = "PETHOUSE_SOUND_TEST_DIR";
    public const string ReadyFile = "ready";
    public const string StopFile = "stop";
    private const float LongestRunSeconds = 60f;

    private string? _folder;
    private bool _reportedReady;

    /// <summary>Tells whether the scene's sound is under way; asked each frame until it is.</summary>
    public Func<bool> IsReady { get; set; } = () => true;

    /// <summary>Runs once, just before the app quits: the scene writes what it measured.</summary>
    public Action<string>? WriteReport { get; set; }

    protected override void Start() => _folder = Environment.GetEnvironmentVariable(FolderVariable);

    protected override void Update()
    {
        if (_folder is null) return;
        if (!_reportedReady && IsReady())
        {
            _reportedReady = true;
            File.WriteAllText(Path.Combine(_folder, ReadyFile), $"{Time.UnscaledTime}");
        }
        if (!File.Exists(Path.Combine(_folder, StopFile)) && Time.UnscaledTime < LongestRunSeconds) return;
        WriteReport?.Invoke(_folder);
        _folder = null;
        World.Application.Quit();
    }
}
