namespace Corvane.Tools.Animations.Frames;

/// <summary>The likeness of a frame that glides to the next one. It is no element, so it is never saved or picked.</summary>
public sealed class InBetweenFigure
{
    private const float MaxPausedAlpha = 0.4f;

    private readonly SceneObject pose = new("InBetweenFrame");
    private readonly SceneObject shape;

    public InBetweenFigure(GeneratedElement frame)
    {
        Frame = frame;
        pose.Transform.SetPose(frame.GO2Position(), frame.WorldAngle);
        shape = Imitate(frame);
        ParentChildAccess.Instance.GetSubElements(frame.Id).ForEach(part => Imitate(part));
    }

    public GeneratedElement Frame { get; }

    public void MoveTowards(GeneratedElement next, float share, bool isPlaying)
    {
        pose.Transform.SetPose(
            Vector3.Lerp(Frame.GO2Position(), next.GO2Position(), share),
            Quaternion.Lerp(Frame.WorldAngle, next.WorldAngle, share)
        );
        PrefabConverter.ApplySize(
            shape,
            Vector3.Lerp(Frame.StandardWorldScale, next.StandardWorldScale, share),
            Frame.PrefabType
        );
        var color = Color.Lerp(Frame.Color, next.Color, share);
        Paint(shape, isPlaying ? color : color.WithAlpha(MathF.Min(color.A, MaxPausedAlpha)));
    }

    public void Destroy() => pose.DestroyNow();

    private static void Paint(SceneObject part, Color color)
    {
        if (part.Get<MeshView>() is not { } view)
            return;
        view.Material.Color = color;
        RenderingModeSetter.SetTransparencyMode(view.Material, color.A);
    }

    private SceneObject Imitate(GeneratedElement element)
    {
        var part = new SceneObject("Part", pose.Transform);
        part.Transform.SetPose(element.GO2Position(), element.GO2Rotation());
        part.Transform.LocalScale = element.GameObject2.Transform.WorldScale;
        if (element.GameObject2.Get<MeshView>() is { } view)
            part.Add(
                new MeshView
                {
                    Mesh = view.Mesh,
                    SharedMaterial = ScenesManager.Instance.InGameManagerMB.StandardMaterial,
                }
            );
        Paint(part, element.Color);
        return part;
    }
}
