namespace Corvane.UI.Menus.Shapes;

/// <summary>Lays out the shapes panel, and the little stage far below the world that its cameras film.</summary>
public static class ShapesPanelLayout
{
    private const int ShapesMask = 1 << Constants.ShapesLayerId;
    private const float ViewWidth = 352;

    // Short enough that the card, with its line for the models, stops above the info line in the lowest window.
    private const float ViewHeight = 392;
    private const float CameraDistance = 12;

    public static void Build(InGameManagerMB game, UiComponent parent)
    {
        BuildStage(game);
        var card = parent
            .Card(Theme.Gap)
            .At(Anchor.TopRight, GameScreen.BesideTools, GameScreen.UnderTopRow)
            .Named("PrefabsPanel")
            .Hidden();
        game.Screen.AddPanel(card.Rect, onRight: true);
        card.EachFrame(() => game.Screen.PlaceOnRight(card.Rect));
        game.PrefabsPanel = card.Owner;

        var header = card.Row().Stretched();
        header.FollowsReadingSide = true;
        header.Heading("ShapesTitle").Grow();
        header.CloseButton(() => InventoryManager.Instance.CloseInventories()).Named(FieldNames.CloseShapesPanelButton);

        // On a line of its own, in the middle: during the introduction it pulses to almost twice its size, and beside
        // the title it covered the title's word and the close button.
        card.Area(0, Theme.Gap);
        var tabs = card.Row().Stretched();
        // Drawn after the shapes view below it, which would otherwise cut off the pulsing button and its shadow.
        tabs.Owner.Add<UiCanvas>().SortOrder = UiOrder.Panel;
        tabs.Spacer();
        tabs.Button(
                Icon.PackageVariant,
                "ShapesModels",
                () => ScenesManager.Instance.InventoryMB.ShowModelsFromShapes()
            )
            .Tall(Theme.MinTarget)
            .Named(FieldNames.ShowInventoryButton);
        tabs.Spacer();

        var all = card.CameraView(game.PrefabsCamera, ViewWidth, ViewHeight).Named("PrefabsPanelInner1");
        var dragger = game.GameSceneButtonsMB.ShapesCameraDragger = new(
            game.PrefabsCamera,
            all.Rect,
            game.ShapesContainer
        );
        all.Events().Dragged += dragger.OnDrag;
        all.Events().PointerClick += dragger.OnClick;
        game.PrefabsPanelInner1 = all.Owner;

        var family = card.Area(ViewWidth, 256).Named("PrefabsPanelInner2").Hidden();
        family.CameraView(game.SingleShapeCamera, ViewWidth, 256).At(Anchor.Center).Events().Dragged += pointer =>
            ShapesCameraDragger.UpdateCoeffsToRotateShapesHorizontally(pointer.Delta.X);
        var previous = family
            .GameButton(ButtonId.PreviousShape, Icon.ChevronLeft)
            .PointingTheReadingWay()
            .Named(FieldNames.PreviousShapeButton);
        var next = family
            .GameButton(ButtonId.NextShape, Icon.ChevronRight)
            .PointingTheReadingWay()
            .Named(FieldNames.NextShapeButton);
        var toAll = family
            .GameButton(ButtonId.BackToAllShapes, Icon.ViewGrid, Theme.MinTarget)
            .Named(FieldNames.BackToAllShapesButton);
        // The shape before and the way back to them all stand on the side where reading starts, the shape after at
        // the other; the language can change while the panel is open.
        bool? placedFromRight = null;
        Place();
        family.EachFrame(Place);

        void Place()
        {
            bool fromRight = UiLanguage.IsRightToLeft;
            if (fromRight == placedFromRight)
                return;
            placedFromRight = fromRight;
            previous.At(fromRight ? Anchor.Right : Anchor.Left, 0);
            next.At(fromRight ? Anchor.Left : Anchor.Right, 0);
            toAll.At(fromRight ? Anchor.TopRight : Anchor.TopLeft, 0);
        }
        game.PrefabsPanelInner2 = family.Owner;
    }

    private static void BuildStage(InGameManagerMB game)
    {
        game.ThreeDShapesGO = new SceneObject("3DShapes");
        var stage = game.ShapesTransform = game.ThreeDShapesGO.Transform;
        stage.Position = new(0, -500, 0);
        game.ShapesContainer = Child("ShapesContainer", stage, Vector3.Zero);
        game.SingleShapeContainerTransform = Child("SingleShapeContainer", stage, new(20, 0, 0));
        game.PrefabsCamera = Film("PrefabsCamera", game.ShapesContainer, halfHeight: 2.95f * ShapesGenerator.Spacing);
        game.SingleShapeCamera = Film("SingleShapeCamera", game.SingleShapeContainerTransform, halfHeight: 1);

        // The shapes keep their daylight when it is night in the world.
        game.MainLight.LayerMask &= ~ShapesMask;
        game.FillLight.LayerMask &= ~ShapesMask;
        new SceneObject("ShapesLight", stage)
            .Add(new Light { Intensity = 1.5f, LayerMask = ShapesMask })
            .Transform.EulerAngles = new(50, -30, 0);
    }

    private static Camera Film(string name, Transform subject, float halfHeight)
    {
        var eye = Child(name, subject.Parent!, Vector3.Zero);
        eye.EulerAngles = new(22, 0, 0);
        eye.Position = subject.Position - eye.Forward * CameraDistance;
        return eye.Owner.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = halfHeight,
                FarClip = 2 * CameraDistance,
                LayerMask = ShapesMask,
                Clear = CameraClear.Color,
                BackgroundColor = Theme.Card,
                DrawsShadows = false,
                Enabled = false,
            }
        );
    }

    private static Transform Child(string name, Transform parent, Vector3 place)
    {
        var child = new SceneObject(name, parent).Transform;
        child.LocalPosition = place;
        return child;
    }
}
