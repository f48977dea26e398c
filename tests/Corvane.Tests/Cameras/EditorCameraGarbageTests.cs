using Corvane.Tests.Editing;

namespace Corvane.Tests.Cameras;

public sealed class EditorCameraGarbageTests : EditingTest
{
    // The handles, their number boxes and the new piece's axes follow every strafe and zoom, so that with a selection
    // in each view that has boxes, a moving camera makes no garbage.
    [Theory]
    [InlineData(ViewType.Position)]
    [InlineData(ViewType.Rotate)]
    [InlineData(ViewType.Resize)]
    [InlineData(ViewType.SetRotationCenter)]
    public void StrafingAndZoomingTheEditorsCameraAllocateNothing(ViewType view)
    {
        ViewManager.Instance.SetViewType(view, maySwitch: false);
        Game.Run(1);
        Assert.True(SelectedElements.Instance.AnySelectedElements());
        var camera = CameraTranslator.Instance;
        Move(camera, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var step = 1; step <= 20; step++)
            Move(camera, step);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(InputFieldsMB.Instance.InputField_1.Visible || view == ViewType.Rotate);
    }

    private static void Move(CameraTranslator camera, int step)
    {
        var sense = step % 2 == 0 ? 1 : -1;
        Assert.True(camera.StrafeX(0.05f * sense));
        Assert.True(camera.StrafeY(0.03f * sense));
        Assert.True(camera.MoveForward(0.04f * sense));
        MainCameraMover.Instance.Compute3dOrientation();
    }
}
