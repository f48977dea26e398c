/*
 * Lets the user watch all active trunk elements walk in place at the speed set on a slider.
 * PlayStopButtonAction switches the test on or off, and PlayIfTestingAnimation has to be called
 * repeatedly to move the limbs. Its first call after a start gathers and initialises the models;
 * stopping puts them back to rest and drops the list.
 */
namespace Corvane.Characters.Limbs;

// The walking test: every model on stage walks on the spot.
public sealed partial class LegsAndArmsManager
{
    /// <summary>
    /// Null until the first update of a test. The list is not refreshed while the test runs, so
    /// models added meanwhile don't join in.
    /// </summary>
    private List<GeneratedElement>? testedCharactersTopElement;

    public bool IsTestingAnimation { get; private set; }

    /// <summary>
    /// Besides the main character, only the first of the tested models is forced; the list pattern
    /// also fails on a null or empty list.
    /// </summary>
    public bool ShouldForceAnimationVisibility(int modelId) =>
        modelId == CurrentCharacterManager.Instance.GetCurrentMainCharacterId()
        || (IsTestingAnimation && testedCharactersTopElement is [var first, ..] && first.Id == modelId);

    public void PlayStopButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ElementCategoryButtonsManager.Instance.ClearButtonsList();
        // A running test can be stopped even if nothing animated is left, but starting one takes
        // at least one visible element of an animated category.
        if (IsTestingAnimation || IsAnythingAnimated())
            ReverseIsPlayingAnimation();
        else
            MessagesManager.Instance.DisplayPlayLegsAnimInfoMessage();
    }

    public void StopAnim()
    {
        // The call below is a toggle, so without this test it would start the animation when none
        // is running.
        if (IsTestingAnimation)
            ReverseIsPlayingAnimation();
    }

    public void PlayIfTestingAnimation()
    {
        if (!IsTestingAnimation)
            return;
        if (testedCharactersTopElement is null)
        {
            testedCharactersTopElement = [.. GeneratedElementsManager.Instance.GetAllActiveTrunkElements()];
            testedCharactersTopElement.ForEach(model => InitializeCharacter(model, false));
        }
        foreach (var model in testedCharactersTopElement)
            RotateOrResetLegsAndArms(model, ScenesManager.Instance.InGameManagerMB.AnimTestingSpeedSlider.Value);
    }

    private static bool IsAnythingAnimated() =>
        GeneratedElementsManager
            .Instance.GetActiveVisibleElementsWithCategory()
            .Any(element => CategoriesManager.AnimatedCategories.Contains(element.CategoryType));

    private void ReverseIsPlayingAnimation()
    {
        // Flipped first, as everything below reads the new state: labels show when the test is
        // off, the speed slider when it is on.
        IsTestingAnimation = !IsTestingAnimation;
        ParentingLineTracer.Instance.ClearLines();
        ScenesManager.Instance.InGameManagerMB.SetPlayStopIcon(!IsTestingAnimation);
        ElementCategoryLabelsManager.Instance.ShowLabels(!IsTestingAnimation);
        if (!IsTestingAnimation)
            ResetTestedCharacters();
        InGameUIHandler.Instance.DisplayField(FieldNames.AnimTestingSpeedSlider, IsTestingAnimation);
    }

    private void ResetTestedCharacters()
    {
        testedCharactersTopElement?.ForEach(ResetCharacter);
        testedCharactersTopElement = null;
    }
}
