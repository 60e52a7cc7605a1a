using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Desktop.TestApp.MiniGames.Jumper;

/// <summary>
/// The jumper in play, frozen on a picture of everything it has, for looking at it: the cub up in
/// the sky wearing what PETHOUSE_JUMPER_WEARS names ("boots and bubble", "balloons" or "rocket";
/// boots and bubble unless set), each item and enemy kind in a row above it, and every platform kind.
/// </summary>
public sealed class JumperShowcaseScene : Scene
{
    public const string WearsVariable = "PETHOUSE_JUMPER_WEARS";
    /// <summary>Where the cub is shown, and the rows of things above and below it, in world units.</summary>
    public static readonly Vector2 CubAt = new(0, 30);
    public const float ItemRowAbove = 2.6f, EnemyRowAbove = 4.2f, PlatformRowBelow = 2.4f;

    public override void Build(World world)
    {
        if (!world.Resources.HasTemplate(JumperTemplates.Tile)) JumperTemplates.Register(world);
        new MiniGame4Scene().Build(world);
        world.CreateObject("Showcase").AddComponent<Showcase>().wears = Environment.GetEnvironmentVariable(WearsVariable) is { Length: > 0 } w ? w : "boots and bubble";
    }

    /// <summary>Sets the picture up once the game has placed its world, then holds time still.</summary>
    public sealed class Showcase : Component
    {
        public string wears = "";

        protected override void Start()
        {
            var game = World.FindObjectOfType<MiniGame4GameManager>()!;
            game.myGUI!.OnButton_Play();
            var cub = game.player!;
            cub.Transform.Position = new Vector3(CubAt, 0);
            cub.Body!.IsKinematic = true;
            World.MainCamera!.Transform.Position = new Vector3(0, CubAt.Y, World.MainCamera.Transform.Position.Z);
            World.MainCamera.GetComponent<PlayerCamera>()!.Enabled = false;
            foreach (var tile in World.FindObjectsOfType<Tile>())
            {
                tile.GameObject.SetActive(false);
                game.tilePool.Enqueue(tile.GameObject);
            }
            foreach (var item in World.FindObjectsOfType<Powerup>()) game.addInactiveItem(item.GameObject);
            foreach (var enemy in World.FindObjectsOfType<MiniGame4Enemy>()) game.addInactiveEnemy(enemy.GameObject);

            switch (wears)
            {
                case "balloons": game.flightObjects[0]!.SetActive(true); break;
                case "rocket": game.flightObjects[1]!.SetActive(true); break;
                default:
                    cub.springBoots!.SetActive(true);
                    cub.switchOnShield();
                    break;
            }
            Row(game.getInactiveItem, game.totalItems, ItemRowAbove, 1.3f);
            Row(game.getInactiveEnemy, game.totalEnemies, EnemyRowAbove, 1.7f);
            Row(game.getInactiveTile, Tile.KindCount / 2, -PlatformRowBelow, 1.8f);
            Row(game.getInactiveTile, Tile.KindCount / 2, -PlatformRowBelow - 1.2f, 1.8f, firstKind: Tile.KindCount / 2);
            Time.TimeScale = 0;
        }

        private static void Row(Func<GameObject?> take, int count, float above, float spacing, int firstKind = 0)
        {
            for (int kind = 0; kind < count; kind++)
            {
                var obj = take()!;
                obj.Tag = Tags.Of(firstKind + kind);
                obj.Transform.Position = new Vector3((kind - (count - 1) / 2f) * spacing, CubAt.Y + above, 0);
                obj.SetActive(true);
            }
        }
    }
}
