namespace Corvane.UI.Menus.Shapes;

/// <summary>Lays out the shapes panel, and the little stage far below the world that its cameras film.</summary>
public static class ShapesPanelLayout
{
    private const int ShapesMask = 1 << Constants.ShapesLayerId;
    private const float ViewWidth = 352;

    // Short enough that the card stops above the info line in the lowest window.
    private const float ViewHeight = 456;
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
        header.Heading("ShapesTitle").Grow();
        header
            .Button(Icon.PackageVariant, "ShapesModels", () => ScenesManager.Instance.OpenInventoryForImport())
            .Tall(Theme.MinTarget)
            .Named(FieldNames.ShowInventoryButton);
        header.CloseButton(() => InventoryManager.Instance.CloseInventories()).Named(FieldNames.CloseShapesPanelButton);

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
        family
            .GameButton(ButtonId.PreviousShape, Icon.ChevronLeft)
            .At(Anchor.Left, 0)
            .Named(FieldNames.PreviousShapeButton);
        family.GameButton(ButtonId.NextShape, Icon.ChevronRight).At(Anchor.Right, 0).Named(FieldNames.NextShapeButton);
        family
            .GameButton(ButtonId.BackToAllShapes, Icon.ViewGrid, Theme.MinTarget)
            .At(Anchor.TopLeft, 0)
            .Named(FieldNames.BackToAllShapesButton);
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
