namespace Corvane.Vehicles.Controls;

/// <summary>Lays out the input test panel.</summary>
public static class InputTestPanelLayout
{
    // The keys are written in the game's own lettering, as the race's hints are; the space bar has no letters. The
    // pad steers with its stick, pushed to one side, and not with its cross, which only moves through the menus.
    private static readonly (DrivingControl Control, string Key, Icon Pad, string TextKey, Color Color)[] Controls =
    [
        (DrivingControl.Forward, "W", Icon.GamepadCircleRight, "DriveControlForward", Theme.Go),
        (DrivingControl.Backward, "S", Icon.GamepadCircleDown, "DriveControlBackward", Theme.Danger),
        (DrivingControl.Left, "A", Icon.ArrowLeftBoldCircleOutline, "DriveControlLeft", Theme.Accent),
        (DrivingControl.Right, "D", Icon.ArrowRightBoldCircleOutline, "DriveControlRight", Theme.Accent),
        (DrivingControl.Drift, " ", Icon.AlphaRBox, "DriveControlDrift", Theme.Orange),
        (DrivingControl.Respawn, "R", Icon.GamepadCircleUp, "DriveControlRespawn", Theme.Orange),
        (DrivingControl.Escape, "Esc", Icon.Menu, "DriveControlMenu", Theme.Orange),
    ];

    /// <summary>
    /// The keys of the groups that players sharing the keyboard take after the first, by the same controls as the
    /// first line: the arrows with the right Shift, then two groups of letters. They have no drift and no menu key.
    /// </summary>
    private static readonly (string? Key, Icon Picture)[][] OtherGroups =
    [
        [
            (null, Icon.ArrowUpBold),
            (null, Icon.ArrowDownBold),
            (null, Icon.ArrowLeftBold),
            (null, Icon.ArrowRightBold),
            (null, Icon.None),
            (null, Icon.ArrowUpBoldOutline),
            (null, Icon.None),
        ],
        [("G", 0), ("B", 0), ("V", 0), ("N", 0), (null, Icon.None), ("H", 0), (null, Icon.None)],
        [("I", 0), ("K", 0), ("J", 0), ("L", 0), (null, Icon.None), ("O", 0), (null, Icon.None)],
    ];

    private const float ColumnWidth = 80;
    private const float CardWidth = 688;

    // Players sharing the keyboard find their numbers before their keys.
    private const float SharedCardWidth = CardWidth + Theme.IconButtonSize + Theme.Gap;

    public static void Build()
    {
        var canvas = UiCanvas.Create("InputTest", UiOrder.Panel);
        var tester = canvas.Owner.Add<KeyboardInputTesterMB>();
        var card = canvas.Card().Wide(CardWidth).At(Anchor.Bottom).Hidden();
        var title = card.Heading("DriveControlsTitle");
        card.EachFrame(() =>
        {
            var width = tester.KeyLines[0].Player.Owner.IsActive ? SharedCardWidth : CardWidth;
            if (card.Rect.Width != width)
                card.Wide(width);
            // Three or four lines of keys make the card tall: its title gives its room to them, and the help above
            // the card names the controls anyway.
            var isTitled = tester.KeyLines.Count(line => line.Line.IsActive) < 3;
            if (title.Owner.IsActive != isTitled)
                title.Owner.SetActive(isTitled);
            card.At(Anchor.Bottom, y: AboveThumbs());
        });
        tester.TestInputsPanelGO = card.Owner;

        // The keys stand in one line and their words hang below them, one or two lines long. Players sharing the
        // keyboard each find their number before the line of their own keys, which stand under the first line's.
        var keys = card.Row().Aligned(Anchor.Top);
        tester.KeyLines.Add(new KeysLine(1, keys.Owner, PlayerBadge(keys), []));
        for (var group = 2; group <= OtherGroups.Length + 1; group++)
            tester.KeyLines.Add(OtherGroupLine(card, group));
        // The pad's icon, then what is known of it, from the side where reading starts.
        var status = card.Row();
        status.FollowsReadingSide = true;
        tester.NoControllerImageGO = status.Symbol(Icon.ControllerOff).Owner;
        tester.ControllerDetectedLabel = status.Label("NoControllerDetected");
        var pad = card.Row().Hidden();
        tester.ControllerInfosGO = pad.Owner;
        tester.PadPlayerBadge = PlayerBadge(pad);
        foreach (var control in Controls)
        {
            var key = keys.Column().Wide(ColumnWidth);
            tester.Pictures.Add((control.Control, KeyPicture(key, control.Key).Accented(control.Color).ClickThrough()));
            key.Caption(control.TextKey).Aligned(TextAlign.Top);
            tester.Pictures.Add(
                (
                    control.Control,
                    pad.Column().Wide(ColumnWidth).IconButton(control.Pad).Accented(control.Color).ClickThrough()
                )
            );
        }

        tester.ReadyButtonRectTransform = card.Button(
                Icon.FlagCheckered,
                "DriveControlsReady",
                () => RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction()
            )
            .Tinted(Theme.Go)
            .Rect;
    }

    private static KeysLine OtherGroupLine(UiColumn card, int group)
    {
        var line = card.Row().Aligned(Anchor.Top).Hidden();
        var pictures = new List<(DrivingControl, UiButton)>();
        var badge = PlayerBadge(line);
        for (var i = 0; i < Controls.Length; i++)
        {
            var (key, picture) = OtherGroups[group - 2][i];
            var column = line.Column().Wide(ColumnWidth);
            if (key is null && picture == Icon.None)
            {
                column.Area(Theme.IconButtonSize, Theme.IconButtonSize);
                continue;
            }
            var button = key is null ? column.IconButton(picture) : column.KeyButton(key);
            pictures.Add((Controls[i].Control, button.Accented(Controls[i].Color).ClickThrough()));
        }
        return new KeysLine(group, line.Owner, badge, pictures);
    }

    /// <summary>The number of the player whose keys follow, shown only while several share the keyboard.</summary>
    private static PlayerBadge PlayerBadge(UiRow line)
    {
        var badge = line.Column().Wide(Theme.IconButtonSize).Hidden();
        var number = badge.Box(Theme.Accent).Sized(Theme.IconButtonSize).Rounded(Theme.IconButtonSize / 2);
        number.Symbol(Icon.Account).Spanning(new(0.1f, 0.45f), new(0.5f, 0.85f)).Color = Color.White;
        var words = number.Words().Bolded().FontSized(Theme.HeadingSize).At(Anchor.Center, 8, 0);
        words.Color = Color.White;
        return new PlayerBadge(badge.Owner, words);
    }

    private static UiButton KeyPicture(UiComponent parent, string key) =>
        key == " " ? parent.IconButton(Icon.KeyboardSpace) : parent.KeyButton(key);

    /// <summary>
    /// In a tall window the wheel and the pedals fill the bottom, where the card would hide them and the hand that
    /// points at the wheel would lie over the keys: the card stands just above them. In any window it stands above the
    /// button that puts the car back on its wheels, which is one of the controls to try, rather than over it.
    /// </summary>
    private static float AboveThumbs()
    {
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var top = screen.Dock.Rect.ScreenRect is { Height: > 1 } dock ? dock.Max.Y : 0;
        if (UiCanvas.IsPortrait)
            top = MathF.Max(
                top,
                MathF.Max(screen.LeftThumb.Rect.ScreenRect.Max.Y, screen.RightThumb.Rect.ScreenRect.Max.Y)
            );
        return top > 0 ? top / UiCanvas.ScaleFactor + Theme.Gap : Theme.Margin;
    }
}
