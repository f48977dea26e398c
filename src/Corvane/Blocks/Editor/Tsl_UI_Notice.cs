using System.Collections;

namespace Corvane.Blocks.Editor;

/// <summary>A short message at the top of the block editor, gone again after a few seconds.</summary>
public sealed class Tsl_UI_Notice : Component
{
    private const float ShownSeconds = 4;

    private static Tsl_UI_Notice? instance;

    public UiText? text;
    private float hideAt;

    /// <summary>The key of the message shown now; empty while none shows.</summary>
    public string ShownKey => Owner.IsActive ? text?.Key ?? "" : "";

    /// <summary>Shows a message of a text key, where the editor has one.</summary>
    public static void Show(string key)
    {
        if (!instance.Exists())
            instance = Scene.Find<Tsl_UI_Notice>(includeInactive: true);
        instance?.Display(key);
    }

    public void Display(string key)
    {
        if (text is not null)
            text.Key = key;
        Owner.SetActive(true);
        hideAt = GameTime.UnscaledNow + ShownSeconds;
        // The runner stays active when the editor closes, so the message goes even then.
        Tsl_RoutineRunner.Instance.StartRoutine(HideLater());
    }

    protected override void Awake() => instance = this;

    private IEnumerator HideLater()
    {
        yield return Wait.Until(() => GameTime.UnscaledNow >= hideAt);
        if (Owner.Exists() && GameTime.UnscaledNow >= hideAt)
            Owner.SetActive(false);
    }
}
