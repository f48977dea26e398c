/*
 * Raises the selected elements step by step and lowers them again in a per-frame routine, with the
 * 3D buttons hidden and IsAnimating set meanwhile. The net height is counted in stepsUp, so a hop
 * cut short by a new one, by disabling or by a direct call can be undone exactly.
 */
using System.Collections;

namespace Corvane.UI.InGame.Animators;

/// <summary>Makes freshly copied elements hop, and blocks every other action meanwhile.</summary>
public sealed class ElementDuplicatedAnimationMB : BaseBehaviour
{
    private const float OneWayDuration = 0.4f;
    private const float Amount = 0.1f;
    private const int CheckNumber = 10;

    private List<GeneratedElement> elements = [];
    /// <summary>
    /// Steps the elements now stand above their starting height; zero once they are back down.
    /// </summary>
    private int stepsUp;

    public static ElementDuplicatedAnimationMB Instance => field ??= SceneParts.Get<ElementDuplicatedAnimationMB>();

    public static bool IsAnimating { get; private set; }

    public void InitElementDuplicatedAnimation()
    {
        if (!AnimationPlayer.Instance.IfGameSceneIsOffThenTerminateAnimation(CheckNumber, ActionType.Undefined))
            return;
        // An earlier hop must be undone before Hop replaces the elements list, or its elements
        // would stay in the air.
        TerminateDuplicateAnimationDirectly();
        StartRoutine(Hop());
    }

    public void HideButtonsAndBlockOtherActions()
    {
        IsAnimating = true;
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Update3DButtonsVisibility(false);
    }

    public void ShowButtonsAndUnblockOtherActions()
    {
        IsAnimating = false;
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.UpdateButtonsVisibility();
    }

    /// <summary>Puts the elements back down at once, and lets presses through again.</summary>
    public void TerminateDuplicateAnimationDirectly()
    {
        StopAllRoutines();
        // Undoes only the steps still outstanding: a hop stopped after 3 rises goes down by 3, or
        // 0.3 units.
        Lift(-stepsUp);
        if (IsAnimating)
            ShowButtonsAndUnblockOtherActions();
    }

    protected override void OnDisable() => TerminateDuplicateAnimationDirectly();

    private IEnumerator Hop()
    {
        HideButtonsAndBlockOtherActions();
        SoundsController.Instance.PlayShootSound(BulletType.Instantiate);
        elements = [.. SelectedElements.Instance.GetActiveSelectedElements()];
        // Read once so that rise and fall have equal steps: a 0.05 s frame gives 8 up and 8 down,
        // peaking at 0.8. A zero delta gives no steps, and the hop ends at once.
        int frames = GameTime.Delta > 0 ? (int)(OneWayDuration / GameTime.Delta) : 0;
        for (int i = 0; i < 2 * frames; i++)
        {
            Lift(i < frames ? 1 : -1);
            yield return Wait.Frame;
        }
        SoundsController.Instance.PlayCreateSound();
        ShowButtonsAndUnblockOtherActions();
    }

    private void Lift(int steps)
    {
        if (steps == 0)
            return;
        stepsUp += steps;
        foreach (var element in elements.Where(element => element.GameObject1.Exists()))
            element.GameObject1.Transform.Translate(Vector3.Up * Amount * steps, Space.World);
    }
}
