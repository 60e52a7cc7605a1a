/*
 * Keeps one number, the chosen star count, and turns it into a store page or a mail draft. Start
 * sets it and a star tap replaces it; both then redraw through ShowChoice, and no address is
 * opened until a button handler runs. Addresses are read from ShellSettings on each press, while
 * the store, identifier, subject and channel name come from public fields that must be filled
 * beforehand.
 */
using System.Globalization;
using System.Net;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Shell;

/// <summary>
/// The rating panel: five stars, chosen by a tap. Four or five send the player to the store's page;
/// three or fewer open a feedback mail to us instead.
/// </summary>
public sealed class RateMe : Component
{
    public const string FeedbackBody = "Please share your valuable feedback and suggestions so that we can improve the game.";

    public enum SelectStore
    {
        Google_Play = 0,
        Amazon_Store = 1,
        App_Store = 2,
    }

    public Sprite? whiteStar, redStar;
    public Sprite? contactSprite;
    public Sprite? rateSprite;
    public Button? rateButton;
    public Image[] starImages = [];
    public string bundleIdentifier = "";
    public string emailSubject = "";
    public string channelName = "";
    public SelectStore Store;

    private int Starval;

    public int StarValue => Starval;

    protected override void Start()
    {
        // Five is set before the first drawing, so pressing the rate button without tapping a star
        // takes the store branch.
        Starval = 5;
        ShowChoice();
    }

    protected override void Update()
    {
        if (BackKey.WentDown(World)) OnDismiss();
    }

    public void OnStarClicked(Image star)
    {
        // The tapped star's object name is its value, so it must be a whole number: "3" gives 3,
        // and a name that is no number throws.
        Starval = int.Parse(star.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
        ShowChoice();
    }

    public void OnRate()
    {
        if (Starval <= 3)
        {
            SendEmail();
            return;
        }
        var settings = ShellSettings.Read(World.Settings);
        switch (Store)
        {
            case SelectStore.Google_Play: World.Application.OpenUrl(settings.StoreAppPage + bundleIdentifier); break;
            case SelectStore.Amazon_Store: World.Application.OpenUrl(settings.AmazonAppLink + bundleIdentifier); break;
        }
    }

    public void SendEmail() =>
        World.Application.OpenUrl("mailto:" + ShellSettings.Read(World.Settings).FeedbackEmail
            + "?subject=" + MyEscapeURL(emailSubject) + "&body=" + MyEscapeURL(FeedbackBody));

    /// <summary>Escapes as form data is escaped, then writes blanks as "%20", which mail clients read where some misread "+".</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    public void OnButton_MoreApps()
    {
        // Blanks become "+" for the query, so "Pet Games" gives "Pet+Games"; the field keeps the
        // result, and a second press finds no blanks left to change.
        channelName = channelName.Replace(" ", "+", StringComparison.Ordinal);
        var settings = ShellSettings.Read(World.Settings);
        switch (Store)
        {
            case SelectStore.Amazon_Store: World.Application.OpenUrl(settings.AmazonAppLink + bundleIdentifier + "&showAll=1"); break;
            case SelectStore.Google_Play: World.Application.OpenUrl(settings.StoreDeveloperPage + channelName); break;
        }
    }

    public void OnDismiss() => GameObject.SetActive(false);

    private void ShowChoice()
    {
        var face = rateButton?.GetComponent<Image>();
        // This limit must agree with the one in OnRate, so that the button's face shows what a
        // press will do.
        if (face is not null) face.Sprite = Starval < 4 ? contactSprite : rateSprite;
        // The images must be in ascending order: with 3 chosen, indices 0 to 2 turn red and 3 and
        // 4 white.
        for (int i = 0; i < starImages.Length; i++) starImages[i].Sprite = i < Starval ? redStar : whiteStar;
    }
}
