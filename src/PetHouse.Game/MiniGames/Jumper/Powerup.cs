using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// A pooled pick-up. Kind 2 is spring boots, kind 3 the bubble shield; every other kind is a flight
/// that carries the cub straight up for its own time, with no collider, so that it meets nothing on
/// the way. Boots and shield go back to the pool at once; a flight's item stays until the flight is
/// over and it has dropped below the floor.
/// </summary>
public sealed class Powerup : Component, ITriggerHandler2D
{
    public const int SpringBoots = 2, BubbleShield = 3;
    /// <summary>How fast a flight carries the cub up, in units a second.</summary>
    public const float FlightSpeed = 12f;

    public MiniGame4GameManager? Game;
    public int itemType;
    public List<Sprite> mySprites = new();
    public List<float> itemPower = new();
    public List<GameObject?> myObjects = new();
    public SoundManager? SFXManager;
    public bool jump;
    public GameObject? player;

    private SpriteRenderer? _picture;

    private SpriteRenderer? Picture => _picture ??= GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (Tags.TryRead(Tag, "ItemType", out int kind)) itemType = kind;
        if (Picture is not { } picture) return;
        if (itemType >= 0 && itemType < mySprites.Count) picture.Sprite = mySprites[itemType];
        picture.Enabled = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        SFXManager?.setVolume(0.9f);
        // A flight's item stays behind hidden: it is spent, not a second flight waiting unseen.
        if (!other.Name.Contains("Player", StringComparison.Ordinal) || jump || Picture is { Enabled: false }) return;
        var cub = other.GetComponentInParent<Player>();
        if (cub is null || Game is null) return;
        SFXManager?.playSFX(SoundManager.ItemPicked);
        switch (itemType)
        {
            case BubbleShield:
                cub.switchOnShield();
                Game.addInactiveItem(GameObject);
                break;
            case SpringBoots:
                cub.isSpringBoot = true;
                cub.switchOnSpringBoots();
                Game.addInactiveItem(GameObject);
                break;
            default:
                StartFlight(cub);
                break;
        }
    }

    private void StartFlight(Player cub)
    {
        SFXManager?.playSFX(SoundManager.FlightStart);
        player = cub.GameObject;
        if (cub.Body is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.IsKinematic = true;
        }
        jump = true;
        if (cub.Collider is { } box) box.Enabled = false;
        CarriedObject()?.SetActive(true);
        StartCoroutine(FlightTimer);
        if (Picture is { } picture) picture.Enabled = false;
    }

    private GameObject? CarriedObject() => itemType >= 0 && itemType < myObjects.Count ? myObjects[itemType] : null;

    protected override void Update()
    {
        if (jump)
        {
            if (player is not null) player.Transform.Position += new Vector3(0, FlightSpeed * Time.DeltaTime, 0);
        }
        else if (Game?.floor is { } floor && floor.Transform.Position.Y - Transform.Position.Y > 1)
        {
            Game.addInactiveItem(GameObject);
        }
    }

    private IEnumerator FlightTimer()
    {
        yield return new WaitForSeconds(itemType >= 0 && itemType < itemPower.Count ? itemPower[itemType] : 0);
        var cub = player?.GetComponent<Player>();
        if (cub?.Body is { } body) body.IsKinematic = false;
        if (cub?.Collider is { } box) box.Enabled = true;
        CarriedObject()?.SetActive(false);
        jump = false;
        SFXManager?.stopSFX();
    }
}
