namespace Corvane.Engine.Graphics.Following;

/// <summary>
/// Physics steps and frames do not keep time with each other, so a followed body would make the whole view judder. It
/// is therefore drawn between its last two steps, and its camera with it.
/// </summary>
internal static class StepSmoothing
{
    private static List<Transform> Shifted => field ??= [];

    public static void Draw(IHost host)
    {
        foreach (var blender in CameraBlender.Live)
            Shift(blender);
        try
        {
            host.DrawFrame();
        }
        finally
        {
            foreach (var transform in Shifted)
                transform.SetDrawingShift(Vector3.Zero);
            Shifted.Clear();
        }
    }

    private static void Shift(CameraBlender blender)
    {
        if (!blender.Followed.Exists() || RigidBody.Above(blender.Followed) is not { IsSleeping: false } body)
            return;
        var shift = body.Velocity * GameTime.PhysicsStep * (GameTime.PhysicsStepFraction - 1);
        Shift(body.Transform, shift);
        if (!blender.Transform.IsChildOf(body.Transform))
            Shift(blender.Transform, shift);
    }

    private static void Shift(Transform transform, Vector3 shift)
    {
        transform.SetDrawingShift(shift);
        Shifted.Add(transform);
    }
}
