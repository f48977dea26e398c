using System.Collections;

namespace Corvane.Dominos.Generators;

/// <summary>
/// Lays a whole layout of dominos by itself, as a quick run of what a player does on the panel: choose the angle and
/// the turn, and press create. It clears the scene first and ends in play, ready to be set off.
/// </summary>
public abstract class ReactionLevelsGenertorMB : BaseBehaviour
{
    private const float StartDelay = 1;

    /// <summary>Seconds between two create actions.</summary>
    public float DurationBetweenInstruction { get; set; } = 0.0125f;

    protected static DominosMB Panel => DominoManager.Instance.DominosMB;

    public void GenerateLevel()
    {
        OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu();
        ExecutorMB.Instance.ExecuteWithDelay(() => StartRoutine(GenerateLevelInner()), StartDelay);
    }

    public IEnumerator GenerateLevelInner()
    {
        InitMode();
        yield return Generate();
        SetAfterMode();
    }

    public void InitMode()
    {
        RemoveElements();
        ToolModeSelector.Instance.SetCreateElementsMode();
        Panel.SetTechnic(DominoTechnicType.Forwards);
    }

    public static void RemoveElements()
    {
        GeneratedElementsManager.Instance.ExecuteOnAllElements(element => element.ReallyRemoveElement(immediate: true));
    }

    public static void SetAfterMode() => DominosReactionsStarter.Instance.SetPlayDominosMode();

    public static void GenerateDomino() => GunModesHelpers.Shoot();

    public IEnumerator GenerateXElements(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GunModesHelpers.Shoot();
            yield return Wait.Seconds(DurationBetweenInstruction);
        }
    }

    /// <summary>A quarter turn to one side, then as many dominos straight on.</summary>
    public IEnumerator GenerateDirectionThenStraight(bool isLeft, int count)
    {
        if (isLeft)
            SetLeftDirection();
        else
            SetRightDirection();
        yield return GenerateXElements(count);
        SetDirectionToStraight();
        yield return GenerateXElements(count);
    }

    public static void SetColor(Color color) => ColorPickersManager.Instance.SetUIColor(color, true);

    protected abstract IEnumerator Generate();

    protected static void SetLeftDirection() => Panel.SetAngleDirection(DominoAngleDirectionType.Left);

    protected static void SetRightDirection() => Panel.SetAngleDirection(DominoAngleDirectionType.Right);

    protected static void SetDirectionToStraight() => Panel.SetAngleDirection(DominoAngleDirectionType.Straight);
}
