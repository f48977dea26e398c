using System.Diagnostics;
using System.Globalization;

namespace Corvane.Bench;

/// <summary>What running a block program costs over the work it asks of the dominos game.</summary>
internal static class BlockFigures
{
    private const int Count = 1000;

    /// <summary>
    /// A block program that lays 1,000 dominos (when play is pressed, repeat 1,000 times: lay dominos), from the
    /// press of play to the end of its stack, against laying the same 1,000 with the panel's create from code and
    /// the frames that it then takes to settle. One run of each, in a fresh game.
    /// </summary>
    public static double ProgramVersusPanel()
    {
        double program = InEditor(game =>
        {
            var env = Scene.Find<Tsl_ProgrammingEnv>()!;
            var trigger = Loose("Block Ins WhenPlayClicked", env);
            var repeat = Loose("Block Ins Repeat", env);
            repeat.Owner.Get<Tsl_DragBlock>()!.DropTo(trigger, 0, 0);
            var create = Loose("Block Cst Create", env);
            create.Owner.Get<Tsl_DragBlock>()!.DropTo(repeat, 0, 0);
            var header = repeat.Layout!.SectionsArray[0].Header!;
            header.UpdateInputsArray();
            ((Component)header.InputsArray[0]).Owner.Get<UiInputField>()!.Text = Count.ToString(
                CultureInfo.InvariantCulture
            );
            header.InputsArray[0].UpdateValues();
            Tsl_ExecutionManager.Instance!.AddToBlocksStackArray(
                trigger.Owner.Get<Tsl_BlocksStack>()!,
                env.TargetObject
            );
            Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnPrimaryKeyUpEnd);
            game.Step(2);
            var stack = trigger.Owner.Get<Tsl_BlocksStack>()!;
            return () =>
            {
                Tsl_ExecutionManager.Instance!.Play();
                game.Step();
                while (stack.IsActive)
                    game.Step();
            };
        });
        double panel = InEditor(game =>
            () =>
            {
                for (int i = 0; i < Count; i++)
                    GunModesHelpers.Shoot();
                game.Step();
            }
        );
        return program / panel;
    }

    // The dominos game with its editor open; the action that the setting-up gives is timed once, and must lay them all.
    private static double InEditor(Func<GameDriver, Action> setUp)
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuPlay", "GameDominosButton");
        game.WaitUntilLoaded();
        game.WaitUntil(() => game.Elements.Count == 1 && ToolModeTester.Instance.IsInCreateMode());
        DominoManager.Instance.DominosMB.ShowUIProg();
        game.Step(3);
        var action = setUp(game);
        var start = Stopwatch.GetTimestamp();
        action();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (game.Elements.Count != Count + 1)
            throw new InvalidOperationException($"{game.Elements.Count - 1} dominos were laid, not {Count}.");
        return milliseconds;
    }

    private static Tsl_Block Loose(string template, Tsl_ProgrammingEnv env)
    {
        var made = Tsl_BlockTemplates.Find(template)!.Instantiate(env.Transform);
        Tsl_UIUtils.PlaceTopLeft(made.Get<UiRect>()!, 40, -40);
        return made.Get<Tsl_Block>()!;
    }
}
