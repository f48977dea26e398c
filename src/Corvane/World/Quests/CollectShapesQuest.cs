/*
 * Sets the player's character walking, then lays a track of shapes to be taken by touch, which the
 * base class counts up to the target. The character comes first because the track starts at the
 * selected element.
 */
namespace Corvane.World.Quests;

/// <summary>The player's character runs through the shapes.</summary>
public sealed class CollectShapesQuest(bool isIntro)
    : Quest(
        QuestType.CollectShapes,
        isIntro ? NbShapesIntro : NbShapesMiniGame,
        new CollectShapesInitialPositionGetter()
    )
{
    public const int NbShapesIntro = 8;
    public const int NbShapesMiniGame = 2;

    protected override IEnumerable<string> FieldsToKeep() => ButtonsGroups.NavigationJoysticksAndJump;

    protected override bool InitQuest()
    {
        if (!QuestCharacterInitializer.InitializeCharacter())
            return false;
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        return QuestElements.Generate(TargetNumber, new CollectibleComponentAdder());
    }

    protected override void OnSubTargetReachedInner()
    {
        // The count is raised before this call, so the hints end from the second shape on. In the
        // mini game, with 2 shapes, that is the winning one.
        if (CurrentlyDoneNumber < 2)
            return;
        HandsAnimatorMB.Instance.StopAnimations();
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.JumpButton);
    }
}
