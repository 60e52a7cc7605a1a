/*
 * Follows the foam on the cub from sponge to shower to stars. Most tests turn the shower on, rub
 * the sponge over patches of CharacterSoap's list, release it, and then bring the shower head over
 * the cub. FoamShown counts the enabled patches, noOfTimesCleaned on the shower's ObjectMotion
 * counts towards the next patch to go, and isSoapOnBody says whether the wash is still on. Letting
 * go of the shower head is what ends the wash, and only with no foam left.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Bathroom;

/// <summary>The sponge leaves foam where it meets the cub, the shower washes it off, and a clean cub gets its stars.</summary>
public sealed class FoamTests
{
    [Fact]
    public void The_sponge_shows_the_foam_patches_it_is_rubbed_over_and_only_those()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        Assert.Equal(9, bath.Foam.Count);
        Assert.Equal(0, bath.FoamShown);
        // The patches are picked by their place in the foam list, so reordering that list changes
        // which ones are tested.
        var tummy = bath.Foam[2];
        var head = bath.Foam[0];

        // Two points 4 pixels apart keep the sponge moving while it is over the patch.
        bath.Grab(bath.Sponge).MoveThrough(bath.ScreenOf(tummy.GameObject), bath.ScreenOf(tummy.GameObject) + new Vector2(4, 0));
        Assert.True(tummy.Enabled, "the patch the sponge rubbed shows");
        Assert.False(head.Enabled, "a patch the sponge never met stays hidden");
        Assert.False(tummy.GetComponent<Paste>()!.myCollider!.Enabled, "a shown patch has its box off");
        Assert.True(bath.Handler.isSoapOnBody);
        Assert.True(bath.Sponge.GetComponent<PaintBrush>()!.bubble!.GetComponent<ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void The_shower_washes_off_every_third_shown_patch_it_meets_and_a_clean_cub_gets_stars()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton).Soap();
        // Soap ends with the finger still down, so the sponge must be released before the shower
        // head can be grabbed.
        bath.LetGo();
        // The number is read rather than taken as nine, as rubbing need not reach every patch. At
        // least six leaves foam over after the first one is washed off.
        int soaped = bath.FoamShown;
        Assert.True(soaped >= 6, $"the sponge left {soaped} patches");

        var shower = bath.ShowerHead;
        // 75 % of the screen's height lies above the 70 % floor for a held shower head, so the
        // tool can follow the finger there.
        var overCub = bath.ScreenOf(bath.Cub.Transform.Position) with { Y = 0.75f * bath.World.Screen.Height };
        bath.Grab(shower).MoveThrough(overCub);
        Assert.Equal(soaped - 1, bath.FoamShown);
        var suds = bath.World.Objects.Single(o => o.Name == BathroomTools.Suds && !o.IsDestroyed);
        // The count is back at zero because the third patch met was washed off and a new round of
        // three begins.
        Assert.Equal(0, Bathroom.Motion(shower).noOfTimesCleaned);
        bath.LetGo();
        Assert.True(bath.Handler.isSoapOnBody, "foam is left, so the wash goes on");
        // The suds must remove themselves, and where they were at that moment shows that they fell
        // as far as the tray.
        bath.Host.RunUntil(() => suds.IsDestroyed, 120);
        Assert.InRange(suds.Transform.Position.Y, BathRoomScene.TrayY - 0.5f, BathRoomScene.TrayY + 0.2f);
        Assert.DoesNotContain(bath.World.Objects, o => o.Name == BathroomTools.StarsAfterWash && !o.IsDestroyed);

        bath.Grab(shower);
        // The shower swings 40 pixels to either side so that it keeps meeting patches. The limit
        // of 60 moves stops a wash that never finishes, and the next check then fails.
        for (int i = 0; i < 60 && bath.FoamShown > 0; i++) bath.MoveThrough(overCub + new Vector2(i % 2 == 0 ? -40 : 40, 0));
        Assert.Equal(0, bath.FoamShown);
        Assert.All(bath.Foam, f => Assert.True(f.GetComponent<Paste>()!.myCollider!.Enabled, "a washed patch can be soaped again"));
        bath.LetGo();
        // With the foam gone, the release clears the flag, starts the towel clip and brings the
        // stars.
        Assert.False(bath.Handler.isSoapOnBody);
        Assert.Equal(CharacterClips.DryWithTowelName, bath.PlayingClip);
        Assert.True(bath.Detect.myTowel!.ActiveSelf, "the cub dries itself with its towel");
        Assert.Same(InGameSoundManager._instance!.towel, bath.Handler.ActionAudio!.Clip);
        var stars = bath.World.Objects.Single(o => o.Name == BathroomTools.StarsAfterWash && !o.IsDestroyed);
        Assert.False(bath.Sponge.GetComponent<PaintBrush>()!.bubble!.GetComponent<ParticleSystem>()!.IsEmitting);
        // After 3.1 seconds both the stars and the towel must have gone and the cub must be idle
        // again.
        bath.Advance(3.1f);
        Assert.True(stars.IsDestroyed);
        Assert.False(bath.Detect.myTowel!.ActiveSelf, "the towel goes once the cub is dry");
        Assert.Equal(CharacterClips.IdleName, bath.PlayingClip);
    }

    [Fact]
    public void Out_of_the_showers_window_the_water_washes_nothing()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton).Soap();
        bath.LetGo();
        int soaped = bath.FoamShown;
        var motion = Bathroom.Motion(bath.ShowerHead);
        // The window's end is moved to 2 units left of the cub, so the cub stands outside it
        // although the shower is held over it.
        motion.washToX = bath.Cub.Transform.Position.X - 2f;
        bath.Grab(bath.ShowerHead);
        for (int i = 0; i < 20; i++) bath.MoveThrough(bath.ScreenOf(bath.Cub.Transform.Position) with { Y = 800 + i });
        Assert.Equal(soaped, bath.FoamShown);
        // Zero here means that no patch was even counted, since the number of shown patches has
        // not changed either.
        Assert.Equal(0, motion.noOfTimesCleaned);
    }

    [Fact]
    public void A_shower_let_go_on_a_cub_with_no_foam_at_all_ends_in_stars_too()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        bath.Grab(bath.ShowerHead).LetGo();
        Assert.Single(bath.World.Objects, o => o.Name == BathroomTools.StarsAfterWash && !o.IsDestroyed);
        // Without foam the cub goes straight to idle: the stars come, but the towel clip does not
        // play.
        Assert.Equal(CharacterClips.IdleName, bath.PlayingClip);
    }

    [Theory]
    [InlineData(Scenes.MAIN_ROOM)]
    [InlineData(Scenes.BED_ROOM)]
    public void Outside_the_bathroom_the_foam_removes_itself(string room)
    {
        var game = new RoomGame(room);
        // The foam is not required to be gone at once; it gets a tenth of a second of frames to
        // remove itself.
        game.Advance(0.1f);
        Assert.DoesNotContain(game.World.Objects, o => (o.Name == CharacterFoam.SetName || o.Name == CharacterFoam.PatchName) && !o.IsDestroyed);
    }

    [Fact]
    public void Wash_stars_spin_two_hundred_degrees_a_second_and_in_the_bedroom_only_flash()
    {
        var bath = new Bathroom();
        var star = bath.World.Instantiate(BathroomTools.StarsAfterWash).Transform.GetChild(0);
        bath.Advance(0.5f);
        // Half a second at 200 degrees a second is 100 degrees; the range leaves room for a frame
        // or two more or less.
        Assert.InRange(star.EulerAngles.Z, 95f, 110f);

        var bedroom = new RoomGame(Scenes.BED_ROOM);
        var flash = bedroom.World.Instantiate(BathroomTools.StarsAfterWash).Transform.GetChild(0).GameObject;
        // The same prefab behaves differently by room: here its first child must be destroyed
        // within 0.55 seconds.
        bedroom.Advance(0.55f);
        Assert.True(flash.IsDestroyed);
    }
}
