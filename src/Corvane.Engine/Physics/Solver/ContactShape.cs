using System.Diagnostics.CodeAnalysis;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Solver;

/// <summary>
/// What the search for contacts works out from a collider's placement, kept until the next placement: its convex form
/// as it stands and a little grown, each in its own frame. A falling domino meets the ground and two others in a step,
/// and the ground every awake domino, so each pair would otherwise work out the turns of both again.
/// </summary>
internal struct ContactShape
{
    private bool _hasSolid;
    private bool _hasGrown;
    private float _grownMargin;
    private Framing _solid;
    private Piece _grown;
    private Framing _grownFraming;

    /// <summary>The placement's convex form, in its own frame when it can be.</summary>
    [UnscopedRef]
    public ref readonly Framing Solid(in Placement placement)
    {
        if (!_hasSolid)
            (_solid, _hasSolid) = (Framing.Of(placement.Solid), true);
        return ref _solid;
    }

    /// <summary>
    /// The placement's convex form grown by the margin, as a piece and in its own frame when it can be. Another margin
    /// than the kept one's grows it afresh.
    /// </summary>
    [UnscopedRef]
    public ref readonly Piece Grown(in Placement placement, float margin, out Framing framing)
    {
        if (!_hasGrown || _grownMargin != margin)
        {
            _grown = placement.SolidGrown(margin);
            (_grownFraming, _grownMargin, _hasGrown) = (Framing.Of(_grown), margin, true);
        }
        framing = _grownFraming;
        return ref _grown;
    }
}

/// <summary>A convex piece in its own frame: its form stretched along its axes, their turn and their place.</summary>
internal readonly struct Framing
{
    private Framing(ScaledForm form, JQuaternion turn, JVector place) =>
        (IsFramed, Form, Turn, Place) = (true, form, turn, place);

    /// <summary>False for a triangle, and for a placement that shears or mirrors its form.</summary>
    public bool IsFramed { get; }
    public ScaledForm Form { get; }
    public JQuaternion Turn { get; }
    public JVector Place { get; }

    public static Framing Of(in Piece piece) =>
        piece.IsFramed(out var form, out var turn, out var place) ? new(form, turn, place) : default;
}
