namespace PetHouse.Game.Foundation;

/// <summary>The scene names, compared with the active scene's name exactly, and the key of the room to return to.</summary>
public static class Scenes
{
    public const string MINI_GAMES_SCENE = "MiniGamesScene";
    public const string MINI_GAME_1 = "MiniGame1";
    public const string MINI_GAME_2 = "MiniGame2";
    public const string MINI_GAME_3 = "MiniGame3_MenuScene";
    public const string MINI_GAME_4 = "MiniGame4";
    public const string MINI_GAME_5 = "MiniGame5_mainMenu";
    public const string PREVIOUS_LOADED_LEVEL = "previousLoadedLevel";
    public const string MAIN_SCENE = "MainScene";
    public const string MAIN_ROOM = "MainRoom";
    public const string GYM_ROOM = "Gym";
    public const string BATH_ROOM = "BathRoom";
    public const string BED_ROOM = "BedRoom";
    public const string PLAYGROUND_ROOM = "PlayGround";
    public const string FREE_COINS_SCENE = "FreeCoinsScene";
    public const string TEXTURE_SCENE = "Texture";

    /// <summary>The five rooms of the house, in the order of the navigation buttons.</summary>
    public static readonly string[] Rooms = [MAIN_ROOM, BATH_ROOM, BED_ROOM, PLAYGROUND_ROOM, GYM_ROOM];
}
