/*
 * Hands one click of a line drawing to the CreateLineExecutor received by the constructor. The
 * executor sits in a static field, so EndOfDrag, which has no command at hand, reaches the one
 * given last.
 */
namespace Corvane.Commands.Creating;

/// <summary>Continues a drawn line. It is never kept: each element of the line records itself.</summary>
public sealed class CreateCurveLineCommand : Command
{
    private static CreateLineExecutor? curvesLinesInstantiator;
    private readonly Vector2 click2D;

    public CreateCurveLineCommand(Vector2 click2D, CreateLineExecutor instantiator)
        : base(ActionCommandType.CreateLineElement)
    {
        this.click2D = click2D;
        curvesLinesInstantiator = instantiator;
    }

    public static void EndOfDrag() => curvesLinesInstantiator?.OnDragEndOrInit();

    public override bool Execute()
    {
        if (click2D.IsValid)
            curvesLinesInstantiator?.Execute(click2D);
        else
            Log.Error($"click2D is Nan {click2D}");
        // ExecuteAndSaveCommand stores a command only on true, so this also leaves the commands
        // that can be redone in place.
        return false;
    }

    public override void UnExecute() { }

    public override void ReExecute() { }
}
