/*
 * Takes a circle from the pool, hangs it under a top element and sizes it from the model's width
 * and length. A model that cannot be measured gets a fixed factor in place of a computed size.
 * Null is returned only when the pool gives no circle.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>Makes the circle that lies under a steered model.</summary>
public static class NavigateElementByClickHighlighterCircleCreator
{
    private const float FallbackCoeff = 1.8f;

    public static SceneObject? CreateCircle(GeneratedElement topElement)
    {
        if (GOPooler.Instance.GetGameObject(PrefabType.Circle, Constants.UIButtonsLayerId, false) is not { } circle)
            return null;

        bool hasSize = ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(topElement, out var modelSize, out _);
        if (!hasSize)
            Log.Error("Expected could not compute size");

        var game = ScenesManager.Instance.InGameManagerMB;
        circle.Name = $"SelectionCircle_{topElement.Id}";
        var transform = circle.Transform;
        transform.SetParent(topElement.GameObject1.Transform, keepWorldPose: false);
        transform.LocalScale = new Vector3(
            (hasSize ? ComputeCircleSize(modelSize) : FallbackCoeff) * game.CircleSizeCoeff
        );
        transform.LocalPosition = Vector3.Zero;
        // Moves the circle down from the parent's origin by half the model's height, then up by
        // the ground distance: with height 2 and distance 0.1 it goes down 0.9.
        transform.Position += Vector3.Up * (game.AboveGroundDistance - modelSize.Y / 2);
        if (circle.GetInChildren<MeshView>() is { } view)
        {
            view.Material = game.SelectedModelMaterial;
            view.CastsShadows = false;
        }

        return circle;
    }

    /// <summary>The average width of a model: a little less for a long one, a little more for a square one.</summary>
    public static float ComputeCircleSize(Vector3 modelSize)
    {
        float average = (modelSize.X + modelSize.Z) / 2;
        // How far each side lies from the average. Sides 1 and 3 give 1 and a size of 1.8; sides 2
        // and 2 give 0 and 2.3; sides 1.8 and 2.2 give 0.2 and keep the average, 2.
        float unevenness = MathF.Abs(modelSize.X - average);
        if (unevenness > 0.3f * average)
            return 0.9f * average;
        return unevenness < 0.15f / average ? 1.15f * average : average;
    }
}
