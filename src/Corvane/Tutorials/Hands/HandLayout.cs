namespace Corvane.Tutorials.Hands;

/// <summary>Puts the demonstrating hand over every screen, and the hints that go with it on the game screen.</summary>
public static class HandLayout
{
    private const float ThumbIconSize = 88;
    private const float CircleSize = 72;
    public const float TargetSize = 76;
    private const float FingerSize = 80;
    private const float ArrowSize = 112;
    private const float HandOutline = 4;

    /// <summary>Where a lesson's caption is drawn: over the panels, as a panel may hold what it speaks of.</summary>
    public const int LessonCaptionOrder = UiOrder.Panel + 50;

    // The crosshair's ring lies between 0.29 and 0.37 of its picture's side from the middle; the halo spans it.
    private const float TargetHaloSize = 64;
    private const float TargetHaloWidth = 12;

    /// <summary>How far the thumb's picture reaches below its fingertip, outline included, in canvas units.</summary>
    public const float HandHeight = ThumbIconSize + HandOutline;

    // The hiders only dim their half: the hint is about the other half, and this one still works.
    private static Color HiderColor => Theme.Shade.WithAlpha(0.3f);

    public static void Build(InGameManagerMB game)
    {
        var canvas = UiCanvas.Create("Hand", UiOrder.Notice + 50).ClickThrough();
        var hand = canvas.Owner.Add<HandMB>();
        (hand.LeftThumbContainer, hand.LeftThumbIcon, hand.LeftThumbCircleGO) = Thumb(canvas, "Left");
        (hand.RightThumbContainer, hand.RightThumbIcon, hand.RightThumbCircleGO) = Thumb(canvas, "Right");
        AddTarget(hand);
        // The two fingers of a zoom stand where the recording's touches were, and spread as far as the lesson's
        // caption, whose two places they reach at once: they pass behind its words, over the rest.
        var fingers = UiCanvas.Create("Fingers", LessonCaptionOrder - 1, game.Screen.Root).ClickThrough();
        hand.Finger1 = Finger(fingers, "Finger1");
        hand.Finger2 = Finger(fingers, "Finger2");

        var drag = canvas.Owner.Add<DragAnimator>();
        drag.ZoomInAnimator = Gesture(canvas, "ZoomInGo");
        drag.ZoomOutAnimator = Gesture(canvas, "ZoomOutGo");
        drag.PanUpAnimator = Gesture(canvas, "PanUpGo");
        drag.PanDownAnimator = Gesture(canvas, "PanDownGo");
        AddSlidingHand(canvas);
        hand.MagentaFrame = Frame(canvas, "HighlightFrameMagenta", new Color(1, 0, 1, 1));
        hand.OrangeFrame = Frame(canvas, "HighlightFrameOrange", new Color(1, 0.6f, 0, 1));
        AddHiders(game);
        AddArrows(game);
        AddCreateButtonArrow(game);
    }

    // Points a newcomer down at the create button, from the room above the tool bar.
    private static void AddCreateButtonArrow(InGameManagerMB game)
    {
        var arrow = game.Screen.Root.Area(64, 64).At(Anchor.BottomLeft, 0, 0).Named("CreateButtonArrow");
        arrow.Rect.Pivot = new Vector2(0.5f, 0);
        arrow.Symbol(Icon.ArrowDownBold, 64).Tinted(new Color(1, 0, 1, 1)).Outlined(Color.White, 4).Fill();
        arrow.Owner.SetActive(false);
        game.CreateElementHighlightingRedArrow = arrow.Owner;
    }

    private static (UiRect, UiImage, SceneObject) Thumb(UiCanvas canvas, string side)
    {
        var container = canvas.Area(100, 100).At(Anchor.BottomLeft, 0, 0).Named($"{side}ThumbContainer");
        container.Rect.Pivot = new Vector2(0.5f);
        var circle = container.Box(Color.White.WithAlpha(0.25f)).Sized(CircleSize).At(Anchor.Center, 0, 0);
        (circle.CornerRadius, circle.BorderWidth, circle.BorderColor) = (UiImage.Round, 4, Color.White);
        circle.BlocksPointer = false;
        circle.Owner.Name = $"{side}ThumbCircle";
        circle.Owner.SetActive(false);
        // The fingertip, at the top of the picture, is on the point the hint is about.
        var icon = container
            .Symbol(Icon.HandPointingUp, ThumbIconSize)
            .Tinted(Color.White)
            .Outlined(Theme.Ink, 4)
            .At(Anchor.Top, -6, 50)
            .Named($"{side}ThumbIcon");
        container.Owner.SetActive(false);
        return (container.Rect, icon, circle.Owner);
    }

    private static void AddTarget(HandMB hand)
    {
        var target = hand.RightThumbContainer.Area(TargetSize, TargetSize).At(Anchor.Center, 0, 0).Named("TargetIcon");
        target.Owner.SetActive(false);
        // A pale halo under the crosshair's ring keeps it readable on a dark scene, and its middle stays clear: the
        // target often points at a colour to take, which must show as it is.
        var halo = target.Box(Color.Clear).Sized(TargetHaloSize).At(Anchor.Center, 0, 0).Rounded();
        (halo.BorderWidth, halo.BorderColor, halo.BlocksPointer) = (
            TargetHaloWidth,
            Color.White.WithAlpha(0.7f),
            false
        );
        hand.TargetImage = target.Symbol(Icon.Crosshairs, TargetSize).Tinted(HandMB.DefaultTargetImageColor).Fill();
        hand.TargetIcon = target.Rect;
        // The target shows where to touch: the thumb's fingertip stays on it, and the target is behind.
        target.Transform.SiblingIndex = 0;
    }

    // A square frame that the help highlighter puts round a button each frame.
    private static UiImage Frame(UiCanvas canvas, string name, Color color)
    {
        // A faint wash of the frame's colour inside, so that the button reads as picked out.
        var frame = canvas.Box(color.WithAlpha(0.12f)).At(Anchor.BottomLeft, 0, 0).Named(name);
        (frame.BorderWidth, frame.BorderColor, frame.BlocksPointer) = (6, color, false);
        frame.Rect.Pivot = new Vector2(0.5f);
        frame.Owner.SetActive(false);
        return frame;
    }

    private static UiImage Finger(UiComponent parent, string name)
    {
        var finger = parent
            .Symbol(Icon.HandPointingUp, FingerSize)
            .Tinted(Color.White)
            .Outlined(Theme.Ink, 4)
            .At(Anchor.Center, 0, 0)
            .Named(name);
        finger.Owner.SetActive(false);
        return finger;
    }

    private static GestureAnimationMB Gesture(UiCanvas canvas, string name)
    {
        // On the left half, where the two-finger gestures of the view are made.
        var area = canvas.Area(320, 320).Named(name);
        area.Rect.IgnoreLayout = true;
        area.Rect.AnchorMin = area.Rect.AnchorMax = new Vector2(0.3f, 0.4f);
        area.Rect.Pivot = new Vector2(0.5f);
        var gesture = area.Owner.Add<GestureAnimationMB>();
        gesture.Finger1 = area.Symbol(Icon.HandPointingUp, FingerSize).Tinted(Color.White).Outlined(Theme.Ink, 4);
        gesture.Finger2 = area.Symbol(Icon.HandPointingUp, FingerSize).Tinted(Color.White).Outlined(Theme.Ink, 4);
        foreach (var finger in new[] { gesture.Finger1, gesture.Finger2 })
            finger.Rect.AnchorMin = finger.Rect.AnchorMax = finger.Rect.Pivot = new Vector2(0.5f);
        area.Owner.SetActive(false);
        return gesture;
    }

    private static void AddSlidingHand(UiCanvas canvas)
    {
        var hands = canvas.Owner.Add<HandsAnimatorMB>();
        var container = canvas.Area(100, 100).At(Anchor.BottomLeft, 0, 0).Named("SlidingHand");
        container.Rect.Pivot = new Vector2(0.5f);
        hands.HandImage = container
            .Symbol(hands.NotPressingHandSprite, ThumbIconSize)
            .Tinted(Color.White)
            .Outlined(Theme.Ink, 4)
            .At(Anchor.Top, -6, 50);
        hands.HandContainerGO = container.Owner;
        container.Owner.SetActive(false);
    }

    private static void AddHiders(InGameManagerMB game)
    {
        game.ScreenLeftSideHider = Hider(game, "ScreenLeftSideHider", Vector2.Zero, new Vector2(0.5f, 1));
        game.ScreenRightSideHider = Hider(game, "ScreenRightSideHider", new Vector2(0.5f, 0), Vector2.One);
    }

    private static SceneObject Hider(InGameManagerMB game, string name, Vector2 min, Vector2 max)
    {
        var hider = game.Screen.Root.Box(HiderColor).Spanning(min, max).ClickThrough().Named(name);
        hider.BlocksPointer = false;
        // Behind every button, just over the 3D view.
        hider.Transform.SiblingIndex = 1;
        hider.Owner.SetActive(false);
        return hider.Owner;
    }

    private static void AddArrows(InGameManagerMB game)
    {
        var root = game.Screen.Root;
        var turning = root.Area(ArrowSize * 2, ArrowSize).At(Anchor.Center, 0, -40).Named("TurnArrow");
        turning.Rect.Pivot = new Vector2(0.5f);
        var inner = turning.Area(ArrowSize * 2, ArrowSize).At(Anchor.Center, 0, 0).Named("TurnArrowInner");
        inner.Rect.Pivot = new Vector2(0.5f);
        inner.Symbol(Icon.ArrowRightBold, ArrowSize).Tinted(Theme.Warning).Outlined(Theme.Ink, 4).Fill();
        turning.Owner.SetActive(false);
        game.ArrowDirectionTransformRight = turning.Rect;
        game.ArrowDirectionTransformRightInner = inner.Rect;

        var walking = root.Area(ArrowSize, ArrowSize).At(Anchor.BottomLeft, 92, 300).Named("WalkArrow");
        walking.Symbol(Icon.ArrowUpBold, ArrowSize).Tinted(Theme.Go).Outlined(Theme.Ink, 4).Fill();
        walking.Owner.SetActive(false);
        game.ArrowDirectionTransformLeft = walking.Rect;
    }
}
