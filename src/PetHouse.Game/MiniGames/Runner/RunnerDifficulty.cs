namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// What sets one difficulty apart: how fast the ground runs (world units a second, speeding up by
/// <see cref="Acceleration"/> to <see cref="TopSpeed"/>), how long the run-ups between obstacles last
/// (seconds at the speed of that stretch), how wide the gaps are, and how often each obstacle comes.
/// The weights are relative; a piece kind with weight 0 never comes.
/// </summary>
public sealed record RunnerDifficulty(
    string Name,
    string SceneName,
    float StartSpeed,
    float TopSpeed,
    float Acceleration,
    float RunUpMinSeconds,
    float RunUpMaxSeconds,
    float GapMin,
    float GapMax,
    float GapWeight,
    float CrateWeight,
    float StackWeight,
    float RollerWeight,
    float RollerSpeed)
{
    public static RunnerDifficulty Easy { get; } = new("Easy", MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE,
        StartSpeed: 3.6f, TopSpeed: 3.6f, Acceleration: 0f, RunUpMinSeconds: 1.5f, RunUpMaxSeconds: 2.4f,
        GapMin: 0.8f, GapMax: 1.3f, GapWeight: 3, CrateWeight: 4, StackWeight: 0, RollerWeight: 1, RollerSpeed: 1.0f);

    public static RunnerDifficulty Normal { get; } = new("Normal", MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE,
        StartSpeed: 4.4f, TopSpeed: 4.4f, Acceleration: 0f, RunUpMinSeconds: 1.1f, RunUpMaxSeconds: 1.9f,
        GapMin: 1.0f, GapMax: 1.8f, GapWeight: 3, CrateWeight: 3, StackWeight: 1, RollerWeight: 2, RollerSpeed: 1.4f);

    public static RunnerDifficulty Hard { get; } = new("Hard", MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE,
        StartSpeed: 5.2f, TopSpeed: 5.2f, Acceleration: 0f, RunUpMinSeconds: 0.85f, RunUpMaxSeconds: 1.5f,
        GapMin: 1.4f, GapMax: 2.8f, GapWeight: 4, CrateWeight: 2, StackWeight: 2, RollerWeight: 2, RollerSpeed: 1.8f);

    public static RunnerDifficulty Expert { get; } = new("Expert", MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE,
        StartSpeed: 5.6f, TopSpeed: 8.6f, Acceleration: 0.05f, RunUpMinSeconds: 0.75f, RunUpMaxSeconds: 1.3f,
        GapMin: 1.6f, GapMax: 3.4f, GapWeight: 4, CrateWeight: 2, StackWeight: 3, RollerWeight: 3, RollerSpeed: 2.2f);

    /// <summary>The four, easiest first, in the order of the menu's buttons.</summary>
    public static IReadOnlyList<RunnerDifficulty> All { get; } = [Easy, Normal, Hard, Expert];

    public static RunnerDifficulty OfScene(string sceneName) =>
        All.FirstOrDefault(d => d.SceneName == sceneName) ?? throw new ArgumentException($"'{sceneName}' is not one of the runner's play scenes.", nameof(sceneName));

    /// <summary>The speed once the runner has covered <paramref name="distance"/> from the start (v² = v₀² + 2ad), never above the top.</summary>
    public float SpeedAtDistance(float distance) =>
        Acceleration <= 0 ? StartSpeed : MathF.Min(TopSpeed, MathF.Sqrt(StartSpeed * StartSpeed + 2 * Acceleration * MathF.Max(0, distance)));
}
