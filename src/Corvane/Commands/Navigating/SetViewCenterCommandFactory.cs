/*
 * Offers two routes to a new view centre. The CreateSetViewCenter methods wrap their flags in a
 * SetViewCenterCommand and pass it to ExecuteAndSave. The CreateCenterView methods call the
 * command's static positioning directly, so no command object is made for them.
 */
namespace Corvane.Commands.Navigating;

/// <summary>The ways of centring the view on the selection, an element or a point.</summary>
public sealed class SetViewCenterCommandFactory : CommandFactory
{
    public static SetViewCenterCommandFactory Instance => field ??= new();

    public void CreateSetViewCenterCommand(
        bool init,
        bool onlySetTarget,
        bool initiateResetCamera,
        bool shouldPlaySound,
        bool shouldSavePositionAndAngle
    ) =>
        ExecuteAndSave(
            new SetViewCenterCommand(
                init,
                onlySetTarget,
                initiateResetCamera,
                shouldPlaySound,
                shouldSavePositionAndAngle
            )
        );

    /// <summary>
    /// Passes shouldPlaySound as true and shouldSavePositionAndAngle as false; initiateResetCamera
    /// is true here as well, next to onlySetTarget.
    /// </summary>
    public void CreateSetViewCenterCommandOnlySetTarget() => CreateSetViewCenterCommand(false, true, true, true, false);

    public void CreateSetViewCenterCommandMoveCamera(bool shouldPlaySound, bool shouldSavePositionAndAngle) =>
        CreateSetViewCenterCommand(false, false, true, shouldPlaySound, shouldSavePositionAndAngle);

    /// <summary>Centres on a point, whatever is selected.</summary>
    public void CreateCenterViewFromPosition(Vector3 position, bool onlySetTarget, bool smooth)
    {
        // The target is set before the camera reset starts; with onlySetTarget the method ends
        // here and smooth has no effect.
        SetViewCenterCommand.CenterViewBasedOnPosition(position);
        if (!onlySetTarget)
            ViewCenterManager.Instance.InitiateResetCamera(smooth, false);
    }

    /// <summary>Moves only the target; the camera stays.</summary>
    public void CreateCenterViewOnElement(GeneratedElement element) =>
        SetViewCenterCommand.CenterViewBasedOnPosition(element.RealCenterWorldPosition);
}
