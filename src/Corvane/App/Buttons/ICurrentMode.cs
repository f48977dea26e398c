namespace Corvane.App.Buttons;

/// <summary>A play mode: it decides whether the player's presses are run, recorded or swallowed.</summary>
public interface ICurrentMode
{
    void ExecuteButtonAction(ButtonId buttonId);

    /// <summary>A control that carries an amount, such as a slider, was used.</summary>
    void ExecuteButtonAction(ButtonId buttonId, Vector2 amount);

    /// <summary>A button that acts while it is held fires.</summary>
    void ExecutePressButtonAction(ButtonId buttonId);

    void ExecuteClickAction(IVector2Executor v3Executor, Vector2 clickPosition);
}
