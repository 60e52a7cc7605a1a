/*
 * Drives the manager's cross-promotion cycle in game time against a fake library and checks when
 * the list is polled, when the faces change and what a press shows. CrossPromotionGame starts the
 * game, and UntilShown runs it until the room's button carries a face. The tests translate the
 * manager's current sprite back to a promotion id through the library, so the order of turns can
 * be compared as plain numbers. The library counts size queries and notes the ids it was asked to
 * show.
 */
using System.Numerics;
using PetHouse.Engine.Tweens;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads.CrossPromotion;

/// <summary>The rooms' cross-promotion button: waiting for the list, the faces taking turns with a shake, and the press.</summary>
public class CrossPromotionCycleTests
{
    /// <summary>
    /// The order matters: the tests expect the faces to take turns in just this sequence.
    /// </summary>
    private static readonly long[] ThreeGames = [11, 22, 33];
    private const float Cycle = AdvertisementsManager.CrossPromotionCycleSeconds;

    [Fact]
    public void With_three_games_the_button_shows_them_in_turn_every_three_seconds_each_change_with_a_shake()
    {
        var library = new FakeCrossPromotion(ThreeGames);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library);

        float waited = game.UntilShown();
        Assert.InRange(waited, AdvertisementsManager.CrossPromotionFirstPollDelay, AdvertisementsManager.CrossPromotionFirstPollDelay + 0.2f);
        var button = game.Button!;
        var host = game.Game.Host;
        var seen = new List<long>();
        for (int change = 0; change < 5; change++)
        {
            seen.Add(library.IdOf(game.Manager.currentAd!.sprite));
            Assert.Equal(game.Manager.currentAd.sprite.Name, game.Face);
            Assert.True(button.IsTweening(), $"change {change} came without a shake");
            // Widest collects the largest distance of the button's scale from one while the shake
            // lasts.
            float changedAt = game.World.Time.GameTime, widest = 0;
            string? face = game.Face;
            // Ends when the face changes, or slightly after a full cycle, so a change that never
            // comes fails the timing check below instead of looping forever.
            while (game.World.Time.GameTime - changedAt < Cycle + 0.1f && game.Face == face)
            {
                host.Frame();
                float since = game.World.Time.GameTime - changedAt;
                float off = Vector3.Distance(button.Transform.LocalScale, Vector3.One);
                if (since < AdvertisementsManager.CrossPromotionShakeSeconds) widest = Math.Max(widest, off);
                else if (game.Face == face) Assert.True(off == 0, $"still shaking {since} s after change {change}");
            }
            // The lower bound proves that the button visibly moved, and the upper one limits the
            // swing to the shake's own length plus rounding.
            Assert.InRange(widest, 0.005f, AdvertisementsManager.CrossPromotionShake.Length() + 0.001f);
            Assert.InRange(game.World.Time.GameTime - changedAt, Cycle - 0.01f, Cycle + 0.05f);
        }
        // Five changes over three games show that the turn wraps from the last back to the first.
        Assert.Equal([11L, 22, 33, 11, 22], seen);
    }

    [Fact]
    public void A_press_shows_the_promotion_of_the_game_whose_face_is_on_the_button_then()
    {
        var library = new FakeCrossPromotion(ThreeGames);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library);
        game.UntilShown();

        var expected = new List<long>();
        for (int change = 0; change < 4; change++)
        {
            game.Game.Advance(1f);
            expected.Add(library.IdOf(game.Manager.currentAd!.sprite));
            game.Game.Host.TapObject("CrossPromoButton");
            // Together with the second before the tap and two frames allowed for the tap itself,
            // each round adds up to one cycle, so the next press meets the next face.
            game.Game.Advance(Cycle - 1f - 2 * game.Game.Host.FrameTime);
        }

        Assert.Equal([11L, 22, 33, 11], expected);
        Assert.Equal(expected, library.Shown);
    }

    [Fact]
    public void Before_the_first_face_a_press_on_the_manager_asks_the_library_for_nothing()
    {
        var library = new FakeCrossPromotion(ThreeGames, arrived: false);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library);
        game.Game.Advance(8f);

        game.Manager.OnButton_ShowCrossPromotionAd();
        game.Manager.ShowCrossPromotion();

        // The two calls leave a single entry, -1, which is none of the promotions' ids.
        Assert.Equal([-1L], library.Shown);
    }

    [Fact]
    public void Without_a_registered_button_the_cycle_waits_and_changes_nothing_until_a_room_hands_its_button_over()
    {
        var library = new FakeCrossPromotion(ThreeGames);
        var game = new CrossPromotionGame(Scenes.MAIN_SCENE, library);

        game.Game.Advance(30f);
        Assert.Null(game.Manager.buttonCrossPromotion);
        Assert.Null(game.Manager.currentAd);
        // The list has been filled without a button; only the showing waits for one.
        Assert.Equal(3, game.Manager.adList!.Count);

        game.Game.Load(Scenes.BED_ROOM);
        // The cycle keeps its own rhythm, so a new button may have to wait up to one full turn for
        // its face.
        Assert.InRange(game.UntilShown(), 0, Cycle);
        Assert.Equal(11, library.IdOf(game.Manager.currentAd!.sprite));
    }

    [Fact]
    public void A_room_left_behind_takes_its_button_with_it_and_the_next_room_shows_the_next_face()
    {
        var library = new FakeCrossPromotion(ThreeGames);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library);
        game.UntilShown();

        game.Game.Load(Scenes.MINI_GAMES_SCENE).Advance(2 * Cycle);
        // Two cycles without a button must not use up any turns, which is why the next room
        // continues with 22.
        Assert.Equal(11, library.IdOf(game.Manager.currentAd!.sprite));
        Assert.Empty(game.Game.Host.Errors);

        game.Game.Load(Scenes.BATH_ROOM);
        game.UntilShown();
        Assert.Equal(22, library.IdOf(game.Manager.currentAd!.sprite));
    }

    [Fact]
    public void An_empty_list_is_asked_after_five_seconds_then_every_second_without_end_and_the_button_waits_hidden()
    {
        var library = new FakeCrossPromotion(ThreeGames, arrived: false);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library);

        game.Game.Advance(AdvertisementsManager.CrossPromotionFirstPollDelay - 0.1f);
        Assert.Equal(0, library.SizeQueries);
        game.Game.Advance(0.2f);
        Assert.Equal(1, library.SizeQueries);
        game.Game.Advance(120f);
        // One query a second for 120 seconds on top of the first makes about 121, with one either
        // way for frame timing.
        Assert.InRange(library.SizeQueries, 120, 122);
        Assert.False(game.Button!.ActiveSelf);
        Assert.Empty(game.Manager.adList!);

        library.Arrive();
        // The next poll finds the list, so the wait is at most one poll interval plus a little for
        // making the face.
        Assert.InRange(game.UntilShown(), 0, AdvertisementsManager.CrossPromotionPollSeconds + 0.1f);
        Assert.Equal(3, game.Manager.numberOfAds);
    }

    [Fact]
    public void The_faces_are_made_one_a_frame_with_their_pivot_at_the_bottom_left()
    {
        var library = new FakeCrossPromotion(ThreeGames);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library);
        // Stops at the first frame in which a face exists, so that one more frame must add exactly
        // one.
        game.Game.Host.RunUntil(() => game.Manager.adList!.Count > 0);

        game.Game.Frame();
        Assert.Equal(2, game.Manager.adList!.Count);
        game.UntilShown();
        Assert.All(game.Manager.adList, ad => Assert.Equal(Vector2.Zero, ad.sprite.Pivot));
        // The three widths differ, which makes the order of the faces visible.
        Assert.Equal([121, 122, 123], game.Manager.adList.Select(ad => ad.sprite.Texture.Width));
        Assert.Same(game.Manager.adList[^1].sprite, game.Manager.sprite);
    }
}
