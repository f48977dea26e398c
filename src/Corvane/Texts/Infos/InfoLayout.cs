namespace Corvane.Texts.Infos;

/// <summary>Lays out the info line at the bottom of the game screen, and the pop-ups over every screen.</summary>
public static class InfoLayout
{
    private const float MaxWidth = 640;
    private const float PopupFromTop = 112;

    /// <summary>The slot of the pop-up with the ticked card, for what went well.</summary>
    public const int DonePopup = 0;

    /// <summary>The slot of the pop-up with the bulb, for a hint or a nudge.</summary>
    public const int HintPopup = 2;

    public static Color BoxColor => new(0.16f, 0.16f, 0.16f, 0.84f);

    public static void Build(InGameManagerMB game)
    {
        // On a canvas that is never hidden, so that its timers run on every screen.
        var notices = UiCanvas.Create("Popups", UiOrder.Notice);
        var info = notices.Owner.Add<InfoManagerMB>();
        info.Popups[DonePopup] = AddPopup(game.Screen, notices, "MessageText", Icon.CheckCircle, Theme.Go);
        info.Popups[HintPopup] = AddPopup(game.Screen, notices, "MessageText2", Icon.Lightbulb, Theme.Warning);
        AddInfoLine(game.Screen, info);
    }

    private static void AddInfoLine(GameScreen screen, InfoManagerMB info)
    {
        info.Box = screen
            .InfoLine.Bar()
            .Tinted(BoxColor)
            .Flat()
            .AtMost(MaxWidth)
            .ClickThrough()
            .Named(FieldNames.InfoHelpFieldBG_L);
        info.InfoTextFieldL = info.Box.Paragraph().Tinted(Theme.Card).Named(FieldNames.TitlePanel2);

        // One box serves both orientations; the field lists still name the upright one.
        screen.Root.Area(0, 0).Named(FieldNames.InfoHelpFieldBG_P);

        info.ShowInfoTextArrow = screen
            .InfoLine.IconButton(Icon.InformationVariant, Reopen, Theme.MinTarget)
            .Named("ShowInfoTextArrow")
            .Hidden();
        info.UnlockToolButton = screen
            .Dock.IconButton(Icon.LockOpenVariant)
            .Tinted(Theme.Go)
            .Named("UnlockToolButton")
            .Hidden();
        info.TutoInfoText = screen
            .TopCenter.Bar()
            .AtMost(MaxWidth)
            .ClickThrough()
            .Named(FieldNames.TutoInfoTextBg)
            .Hidden()
            .Paragraph()
            .Named(FieldNames.TutoInfoText);

        void Reopen()
        {
            info.ShowInfoText();
            info.UpdateDisplay();
        }
    }

    private static (UiComponent, UiText) AddPopup(
        GameScreen screen,
        UiCanvas canvas,
        string name,
        Icon icon,
        Color color
    )
    {
        var card = canvas
            .Bar(Theme.WideGap)
            .Padded(Theme.WideGap)
            .AtMost(MaxWidth)
            .At(Anchor.Top, y: PopupFromTop)
            .ClickThrough()
            .Named(name)
            .Hidden();
        // What it says is often about the panel that has just opened: it leaves the panel's title in sight.
        card.EachFrame(() => screen.KeepNoticeOffPanels(card.Rect, MaxWidth, PopupFromTop));
        // The badge stands where reading starts, before the words.
        card.FollowsReadingSide = true;
        card.Badge(icon, color);
        return (card, card.Paragraph().Bolded());
    }
}
