namespace Corvane.UI.InGame.Panels;

/// <summary>Lays out the talking box of the race lesson and the hand that points at a button.</summary>
public static class DialogueLayout
{
    public const float BoxWidth = 420;

    // The right box leaves the screen's column of side buttons free, and is narrower to stay clear of the middle.
    public const float RightBoxWidth = 360;
    public const float RightBoxInset = Theme.Margin + 80;

    /// <summary>How far from its corner the continue button stands, beside the box in use.</summary>
    public static float ContinueInset(bool isLeft) =>
        Inset(isLeft) + (isLeft ? BoxWidth : RightBoxWidth) + Theme.Margin;

    /// <summary>
    /// The corner of a box: the left one's is where reading starts, so that in a language read from the right the
    /// lesson's words and their continue button read from the right edge, and the right box takes the other.
    /// </summary>
    public static Anchor Corner(bool isLeft) =>
        isLeft != UiLanguage.IsRightToLeft ? Anchor.BottomLeft : Anchor.BottomRight;

    /// <summary>How far from its corner's side a box stands.</summary>
    public static float Inset(bool isLeft) => isLeft ? Theme.Margin : RightBoxInset;

    public static void Build()
    {
        // Under the cards that pause the game, which would otherwise have the lesson's words and its continue button
        // standing over them: the lesson waits behind the pause, dimmed with the rest of the screen.
        var canvas = UiCanvas.Create("Dialogue", UiOrder.Dialog - 50);
        var dialogue = canvas.Panel("Dialogue");
        var left = dialogue.Card().Wide(BoxWidth).At(Anchor.BottomLeft);
        var right = dialogue.Card().Wide(RightBoxWidth).At(Anchor.BottomRight, RightBoxInset);
        var leftText = left.Paragraph().Stretched();
        var rightText = right.Paragraph().Stretched();
        var next = dialogue.IconButton(Icon.CheckBold).Tinted(Theme.Go).At(Anchor.Bottom);
        var hand = canvas.Symbol(Icon.HandPointingUp, 64).Tinted(Color.White).Outlined(Theme.Ink, 4).ClickThrough();
        // Held by its fingertip, so that it touches what it points at and leaves the button's picture to be seen.
        hand.Rect.Pivot = Pivot.TopMiddle;
        canvas.Owner.Add(
            new DialogueMB
            {
                DialogueGO = dialogue.Owner,
                BottomLeftGO = left.Owner,
                BottomRightGO = right.Owner,
                HandGO = hand.Owner,
                LeftDialogTextField = leftText,
                RightDialogTextField = rightText,
                ContinueButton = next,
            }
        );
    }
}
