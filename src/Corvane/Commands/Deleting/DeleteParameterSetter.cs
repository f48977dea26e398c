namespace Corvane.Commands.Deleting;

/// <summary>Deletes elements: each falls, and vanishes when the bullet shot at it would arrive.</summary>
public sealed class DeleteParameterSetter(bool isDeleteTouchedElement)
    : NoParamParameterSetter(ParameterType.Delete, false)
{
    private readonly OrderedDictionary<int, Deletion> deletions = [];
    private readonly HashSet<int> leftBehind = [];

    public static void ShootDeleteBulletOnNothing(GeneratedElement deletedElement) =>
        ShooterManager.Instance.ShootOnNothing(BulletType.Delete, deletedElement.GO1Position(), true, deletedElement);

    /// <summary>The point under a touch, or the element's centre when nothing is touched.</summary>
    public static bool GetPosition(Vector2 click2D, GeneratedElement element, out Vector3 position)
    {
        if (!TouchedObjectHelper.GetTouchedPosition(click2D, out position))
            position = element.RealCenterWorldPosition;
        return position.IsValid || Refuse($"position is Nan: {position}");
    }

    /// <summary>The final removal of an element with its children.</summary>
    public static void Destruction(GeneratedElement element, bool useProgressiveDelete)
    {
        element.SetElementAsRemovedAndRemoveHisChildren(deleteNow: !useProgressiveDelete);
        ShooterTutorialManager.Instance.InstantiateNewTargetIfNeeded();
        SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(false);
        if (IsCurrentDomino(element))
            DominosMB.Instance.SetSliderPreviousValue();
    }

    public override GeneratedElement? GetChangedElement(GeneratedElement element)
    {
        // A quest's target is only counted as shot, which leaves nothing to undo.
        if (QuestsManager.Instance.ShooterQuestContainsElement(element.Id))
        {
            QuestsManager.Instance.ShooterQuest?.ElementShot(element);
            return null;
        }
        // A part of a figure that is already falling dead goes with it. Deleting it apart would leave its undo
        // without the parent that the figure takes away, and the figure's own undo without the part.
        if (element.GetTopParentElement(true, out var top, logWarningIfNotFound: false) && top.IsFallingDead)
            return null;
        GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref element);
        return element;
    }

    public override void Do(int newValue, GeneratedElement element)
    {
        TracksManager.OnShooting(element);
        var deletion = deletions[element.Id] = new Deletion(element);
        deletion.Begin();
        TracksManager.OnElementShot(element);
        if (isDeleteTouchedElement)
            RecordTouch(element);
        InfoManager.Instance.SetToolInfo(ActionType.TouchedElementDeleted);
        SceneParts.Get<InfoManagerMB>().ClearSavedMode();

        var distance = Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), element.GO1Position());
        ShooterManager.Instance.PlayRealDestructionAfterDelay(
            element,
            true,
            distance * ScenesManager.Instance.InGameManagerMB.BulletDelayCoeff
        );

        deletion.LetModelReact();
        BehaviorsMB.Instance.SetAutomaticOnOffBasedOnSelectedElement();
        SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(false);
        // The current domino may go inside a deleted box: the chain steps back from it as from a domino deleted.
        if (DominoManager.Instance.CurrentDominoElement is { IsDoomed: true })
            UpdateDominoSlider();
    }

    // All come back before any is linked again, since one may be the parent of another.
    public override void BeforeUndo()
    {
        FinishDelayedRemovals();
        leftBehind.Clear();
        foreach (var deletion in deletions.Values.Reverse())
        {
            if (deletion.IsLeftBehindByTheRace && !deletions.ContainsKey(deletion.ParentId))
                leftBehind.Add(deletion.ElementId);
            else if (Registry.Elements.ContainsKey(deletion.ElementId))
                deletion.BringBack();
        }
    }

    public override void Undo(int previousValue, GeneratedElement element)
    {
        if (leftBehind.Contains(element.Id))
            return;
        deletions[element.Id].PutBackInPlace();
        UpdateDominoSlider();
    }

    public override void ReDo(int newValue, GeneratedElement element)
    {
        deletions[element.Id].Unlink();
        Destruction(element, useProgressiveDelete: false);
        UpdateDominoSlider();
    }

    private static bool IsCurrentDomino(GeneratedElement element) =>
        DominoManager.Instance.CurrentDominoElement == element;

    // Stopping the bullets stops every removal that waits for one, also those of earlier commands.
    private static void FinishDelayedRemovals()
    {
        ShooterManager.Instance.TerminateBulletAnimationDirectly();
        foreach (
            var waiting in Registry.Elements.Values.Where(each => each.isGettingRemoved && !each.isRemoved).ToList()
        )
            Destruction(waiting, useProgressiveDelete: false);
    }

    private static void RecordTouch(GeneratedElement element)
    {
        AnimationStepsRecorder.Instance.RecordAction(
            ActionType.TouchedElementDeleted,
            ByRaycastElementGetterManager.Instance.TouchedWorldPosition,
            element.Id
        );
        if (AnimationPlayer.Instance.IsPlaying)
            ShootDeleteBulletOnNothing(element);
    }
}
