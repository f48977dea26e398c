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

    public static void Build()
    {
        var canvas = UiCanvas.Create("InputTest", UiOrder.Panel);
        var tester = canvas.Owner.Add<KeyboardInputTesterMB>();
        var card = canvas.Card().Wide(688).At(Anchor.Bottom).Hidden();
        card.EachFrame(() => card.At(Anchor.Bottom, y: AboveThumbs()));
        tester.TestInputsPanelGO = card.Owner;
        card.Heading("DriveControlsTitle");

        // The keys stand in one line and their words hang below them, one or two lines long.
        var keys = card.Row().Aligned(Anchor.Top);
        // The pad's icon, then what is known of it, from the side where reading starts.
        var status = card.Row();
        status.FollowsReadingSide = true;
        tester.NoControllerImageGO = status.Symbol(Icon.ControllerOff).Owner;
        tester.ControllerDetectedLabel = status.Label("NoControllerDetected");
        var pad = card.Row().Hidden();
        tester.ControllerInfosGO = pad.Owner;
        foreach (var control in Controls)
        {
            var key = keys.Column().Wide(80);
            tester.Pictures.Add((control.Control, KeyPicture(key, control.Key).Accented(control.Color).ClickThrough()));
            key.Caption(control.TextKey).Aligned(TextAlign.Top);
            tester.Pictures.Add(
                (control.Control, pad.Column().Wide(80).IconButton(control.Pad).Accented(control.Color).ClickThrough())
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
