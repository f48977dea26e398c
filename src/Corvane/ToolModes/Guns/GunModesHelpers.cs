/*
 * Fires what the current mode calls for: a delete bullet in the two shooting modes, otherwise a
 * new element, made by the domino path or by the transparent-element manager.
 */
namespace Corvane.ToolModes.Guns;

/// <summary>The trigger behind the create button.</summary>
public static class GunModesHelpers
{
    public static void Shoot()
    {
        bool isLayingDominos = DominoManager.Instance.IsDominoCreateMode();
        if (isLayingDominos)
            InstantiationPositionGetter.Instance.ParentId = Constants.TrunkId;
        if (ToolModeTester.Instance.IsInDeleteOrCharacterShootMode())
        {
            ShooterManager.Instance.ShootBulletForDelete();
            return;
        }

        // Reached only when something is about to be created, so a delete shot never runs this
        // check.
        ToolsUnlockerChecker.Instance.CheckUnlockFromCreateButton();
        if (!isLayingDominos)
        {
            CreateModeTransparentElementManager.Instance.ReallyCreateElement();
            return;
        }

        SoundsController.Instance.PlayCreateSound();
        DominoSelector.Reinit();
        CreateElementsFactory.Instance.CreateTool();
    }
}
