namespace Corvane.Dominos.Panel;

/// <summary>
/// A choice of two switches when its button is pressed; this applies the option that it has switched to. It starts
/// after the choice, so that it hears the press once the choice has switched.
/// </summary>
public sealed class TwoWayChoice(UiButton mainButton, ButtonComboBoxMB choice, IReadOnlyList<Action> actions)
    : BaseBehaviour
{
    protected override void Start()
    {
        base.Start();
        mainButton.Clicked += () => actions[choice.GetSelectedIndex()]();
    }
}
