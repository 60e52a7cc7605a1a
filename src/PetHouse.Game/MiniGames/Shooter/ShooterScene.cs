using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.MiniGames.Common.Sprites;
using PetHouse.Game.MiniGames.Shooter.Art;
using PetHouse.Game.MiniGames.Shooter.Sound;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// "MiniGame1": the cub in the middle of the playroom floor seen from above, the camera carrying the
/// round's driver, health and score, the sprite stage with the bugs and shots, the effects and the
/// music, and the interface with its first, start, pause and game-over panels.
/// </summary>
public sealed class ShooterScene : Scene
{
    /// <summary>Half the height of the camera's view in world units: the view is 900 x 1600.</summary>
    public const float ViewHalfHeight = 800f;
    public const string CharacterName = "Character";

    public override void Build(World world)
    {
        // The cub comes first: its aim for a tap is settled before the driver on the camera fires the bullet.
        var character = world.CreateObject(CharacterName);
        character.Tag = ShooterNames.PlayerTag;
        var picture = character.AddComponent<SpriteRenderer>();
        picture.Sprite = ShooterArt.Cub(CharacterController.PictureNumber(0));
        picture.SortingOrder = ShooterPrototypes.CubOrder;
        character.AddComponent<CharacterController>().Enabled = false;
        character.AddComponent<SpriteFlash>().Seconds = 0.3f;

        var camera = world.CreateObject("Main Camera");
        camera.Tag = ShooterNames.MainCameraTag;
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = ViewHalfHeight;
        view.BackgroundColor = Palette.WoodDark;
        var game = camera.AddComponent<GameHandler>();
        game.Character = character;
        game.Enabled = false;
        var health = camera.AddComponent<HealthBar>();
        health.Enabled = false;
        var score = camera.AddComponent<Score>();
        score.Enabled = false;

        ShooterPrototypes.RegisterAll(world.CreateObject("Sprites").AddComponent<SpriteStage>());
        Floor(world);
        var sounds = Sounds(world);
        var music = world.CreateObject(ShooterNames.Music).AddComponent<AudioSource>();
        music.Clip = ShooterSounds.Get(ShooterSounds.Music);
        music.Loop = true;
        music.Volume = 0.55f;

        ShooterPanels.Build(world, health, score, sounds);
    }

    private static void Floor(World world)
    {
        var backdrop = world.CreateObject("Backdrop");
        backdrop.AddComponent<AutoFix>();
        var floor = world.CreateObject("Floor", backdrop.Transform);
        floor.Transform.LocalPosition = new Vector3(0, 0, 5);
        var renderer = floor.AddComponent<SpriteRenderer>();
        renderer.Sprite = ShooterArt.Floor;
        renderer.SortingOrder = ShooterPrototypes.FloorOrder;
        floor.AddComponent<FitSpriteToView>();
    }

    private static SoundManagerScene Sounds(World world)
    {
        var holder = world.CreateObject(ShooterNames.SoundManager);
        holder.AddComponent<AudioSource>();
        var sounds = holder.AddComponent<SoundManagerScene>();
        sounds.characterWeapon = ShooterSounds.Get(ShooterSounds.CharacterWeapon);
        sounds.weaponShot = ShooterSounds.Get(ShooterSounds.WeaponShot);
        sounds.emenyGetHit = ShooterSounds.Get(ShooterSounds.EnemyGetHit);
        sounds.emenyDie = ShooterSounds.Get(ShooterSounds.EnemyDie);
        sounds.healthGain = ShooterSounds.Get(ShooterSounds.HealthGain);
        sounds.whenHealthPackAppears = ShooterSounds.Get(ShooterSounds.HealthPackAppears);
        sounds.spriteSoundOn = ShooterArt.SoundOn;
        sounds.spriteSoundOff = ShooterArt.SoundOff;
        return sounds;
    }
}
