/*
 * Builds the page hidden and connects it to two components. ContactScene receives the two text
 * widgets, which stay without content until its InitScene writes the version and the folder path.
 * The link buttons go through ContactScene.OpenLink, which clicks, opens the address and then
 * sends the analytics event, if one was given. MainMenu receives the feedback button and decides
 * when it shows.
 */
namespace Corvane.UI.Menus.Pages;

/// <summary>Lays out the page about the game.</summary>
public static class ContactLayout
{
    private static CustomEventSender Analytics => CustomEventSender.Instance;

    public static void Build(InGameManagerMB game, ContactScene scene, MainMenu mainMenu)
    {
        var page = UiPage.Create("ContactScene", "MenuAbout", scene.ReturnToInGame).Hidden();
        game.ContactSceneGO = page.Owner;
        var card = page.Card().Padded(32).Wide(640);
        card.Badge(Icon.CubeOutline, Theme.Accent, 96);
        card.Title("GameTitle");
        scene.VersionText = card.Words();
        card.Divider();
        // Rich text is off so that a folder name containing something like <b> is shown as it is
        // spelled, not read as formatting.
        scene.CreationFilesLocationText = card.Paragraph().Stretched().With(text => text.RichText = false);

        var links = page.Flow();
        links.LinkButton(
            Icon.Store,
            "LinkStore",
            Constants.CorvaneOnGooglePlayUrl,
            () => Analytics.SendAccessGooglePlay()
        );
        links.LinkButton(Icon.PlayBox, "LinkVideos", Constants.YoutubeUrl, () => Analytics.SendAccessYoutube());
        links.LinkButton(
            Icon.School,
            "LinkModelVideo",
            Constants.YoutubeCreateWithModelUrl,
            () => Analytics.SendAccessYoutube()
        );
        links.LinkButton(Icon.Forum, "LinkChat", Constants.DiscordUrl, () => Analytics.SendAccessDiscord());
        links.LinkButton(Icon.ImageMultiple, "LinkPictures", Constants.InstaUrl, () => Analytics.SendAccessInstagram());
        links.LinkButton(Icon.FlagCheckered, "LinkRacing", Constants.QuorvelUrl, () => Analytics.SendAccessQuorvel());
        links.LinkButton(Icon.PlayBox, "LinkRacingVideos", Constants.YoutubeQuorvel);
        links.LinkButton(Icon.MoviePlay, "LinkRacingClips", Constants.TikTokQuorvel);
        links.LinkButton(
            Icon.ShieldLock,
            "LinkPrivacy",
            Constants.PrivacyPolicyUrl,
            () => Analytics.SendAccessPrivatePolicy()
        );
        // Shares the game rather than opening a link, so it repeats LinkButton's rule of hiding
        // while the address is empty.
        links.Button(Icon.ShareVariant, "LinkShareGame", mainMenu.ShareApp).Visible =
            Constants.CorvaneOnGooglePlayUrl.Length > 0;
        // Without an address FeedbackButtonGO stays null, which MainMenu's null-conditional call
        // tolerates. With one, the button starts hidden until HandleFeedbackButtonVisibility
        // passes the age check.
        if (Constants.DevEmailAddress.Length > 0)
            mainMenu.FeedbackButtonGO = links.Button(Icon.Email, "LinkFeedback", scene.PopupEmail).Hidden().Owner;
    }
}
