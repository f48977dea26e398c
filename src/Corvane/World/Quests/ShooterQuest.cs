/*
 * Puts the player in delete mode with nothing selected, and lays a track of shapes to shoot.
 * ElementShot shrinks a shape that was hit and passes the hit to the base class for counting. When
 * the quest is stopped, the player goes back to mouse mode.
 */
namespace Corvane.World.Quests;

/// <summary>The player shoots the shapes from the camera.</summary>
public sealed class ShooterQuest(bool isIntro)
    : Quest(QuestType.Shooter, isIntro ? NbShapesIntro : NbShapesMiniGame, new ShooterInitialPositionGetter())
{
    public const int NbShapesIntro = 2;
    public const int NbShapesMiniGame = 3;

    private readonly HashSet<GeneratedElement> shot = [];

    public void ElementShot(GeneratedElement deletedElement)
    {
        // The shape stays in the world while it shrinks, so a second hit on it must not count.
        if (!shot.Add(deletedElement))
            return;
        ShapeAnimator.PlayScaleTo0AnimationAndRecycle(deletedElement.GameObject2, deletedElement);
        QuestsSoundsPlayer.PlayCollectedSound();
        OnSubTargetReached();
    }

    public override void QuestEndSpecific() => ToolModeSelector.Instance.SetMouseMode();

    protected override IEnumerable<string> FieldsToKeep() =>
        ButtonsGroups.MoveUpAndDown.Concat(ButtonsGroups.NavigationJoysticksAndJump);

    protected override bool InitQuest()
    {
        ToolModeSelector.Instance.SetDeleteMode();
        SelectedElements.Instance.DeselectSelectedElements();
        BehaviorsMB.Instance.HideActionsPanelAndCharacterName();
        BehaviorsMB.Instance.HideCharacterActionsButton();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        // With no updater, the shapes are not made collectible by touch and their colliders are
        // left as created.
        return QuestElements.Generate(TargetNumber, null);
    }
}
