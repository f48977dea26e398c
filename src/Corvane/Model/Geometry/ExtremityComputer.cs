namespace Corvane.Model.Geometry;

/// <summary>The eight corners of each shape's box, from which every size and extreme of a model follows.</summary>
public static partial class ExtremityComputer
{
    private static ErrorOnce noExtremitiesError;

    /// <summary>The element whose frame is "local space". Set it before a local computation.</summary>
    public static GeneratedElement? topParentOriginElement { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static void SetTopParentElement(GeneratedElement? topElement) => topParentOriginElement = topElement;

    public static void ComputeCubeCornersPositions(
        GeneratedElement element,
        bool useLocalSpace,
        Corners extremitiesPositionsW,
        Corners extremitiesPositionsL
    )
    {
        if (useLocalSpace && topParentOriginElement is null)
            Log.Error("topParentOriginElement is null");
        var origin = (useLocalSpace ? topParentOriginElement ?? element : element).GameObject1.Transform;
        var (centre, angle) = (element.GameObject1.Transform.Position, element.GameObject1.Transform.Rotation);
        // The local corners are taken from the shape's offset to the origin rather than from the world corners: far
        // from the middle of the world a thin shape's two faces round to the same world coordinate, and its model
        // would measure flat. Each corner is turned once, by the shape's turn within the origin's frame, rather than
        // into the world and back: a stored rotation is a hair short of length 1, and a cube measured that way in a
        // model turned a quarter came out a little smaller than it is.
        var half = HalfExtents(element);
        for (var corner = 0; corner < 8; corner++)
            extremitiesPositionsW[centre + angle * Corner(corner)] = element;
        if (!useLocalSpace)
            return;
        var fromOrigin = Turn.Between(origin.Rotation, Quaternion.Identity).Apply(centre - origin.Position);
        var turn = Turn.Between(origin.Rotation, angle);
        for (var corner = 0; corner < 8; corner++)
            extremitiesPositionsL[fromOrigin + turn.Apply(Corner(corner))] = element;

        Vector3 Corner(int corner) => half * new Vector3(Side(corner & 1), Side(corner & 2), Side(corner & 4));

        static float Side(int bit) => bit == 0 ? -1 : 1;
    }

    /// <summary>The corners of exactly these elements; invisible groups have none.</summary>
    public static void ComputeExtremities(
        IEnumerable<GeneratedElement> elements,
        bool useLocalSpace,
        out Corners extremitiesPositionsW,
        out Corners extremitiesPositionsL
    )
    {
        extremitiesPositionsW = [];
        extremitiesPositionsL = [];
        foreach (var element in elements.Where(element => !element.IsInvisiblePrefab && element.GameObject1.Exists()))
            ComputeCubeCornersPositions(element, useLocalSpace, extremitiesPositionsW, extremitiesPositionsL);
    }

    public static bool ComputeExtremitiesElementAndSubElements(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out Corners extremitiesPositionsW,
        out Corners extremitiesPositionsL,
        bool forceToIncludeChildren = false,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        var exists = Registry.ExistElement(elementId, true);
        // An invisible group has no extent of its own.
        var isGroup = exists && GeneratedElementsManager.Instance.Elements[elementId].IsInvisiblePrefab;
        var withChildren =
            forceToIncludeChildren || (mayIncludeChildren && (isGroup || ParentChildAccess.Instance.ApplyToChildren));
        ComputeExtremities(
            exists ? GetElements(elementId, withChildren, stopWhenChildHasSpecificCategories) : [],
            useLocalSpace,
            out extremitiesPositionsW,
            out extremitiesPositionsL
        );
        if (extremitiesPositionsW.Count > 0)
            return true;

        if (!exists)
            Log.Error($"Element {elementId} does not exist");
        else
            noExtremitiesError.Report(
                $"Unexpected no extremities. useLocalSpace: {useLocalSpace} extremitiesPositionsW: 0 extremitiesPositionsL: 0"
                    + $" for elementId: {elementId} mayIncludeChildren: {mayIncludeChildren} shouldIncludeChildren: {withChildren}"
            );
        return false;
    }

    public static List<GeneratedElement> GetElements(
        int elementId,
        bool shouldIncludeChildren,
        bool stopWhenChildHasSpecificCategories
    )
    {
        if (!shouldIncludeChildren)
            return Registry.GetElements([elementId]);
        return Registry.GetSelfAndAllSubElements(
            out var branch,
            elementId,
            stopWhenChildHasSpecificCategories: stopWhenChildHasSpecificCategories
        )
            ? branch
            : [];
    }

    /// <summary>On failure the output is one zero vector, so that it can always be used.</summary>
    public static bool GetExtremities(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out List<Vector3> output,
        bool forceToIncludeChildren = false
    )
    {
        var found = ComputeExtremitiesElementAndSubElements(
            elementId,
            useLocalSpace,
            mayIncludeChildren,
            out var world,
            out var local,
            forceToIncludeChildren
        );
        output = found ? [.. (useLocalSpace ? local : world).Keys] : [Vector3.Zero];
        return found;
    }

    /// <summary>
    /// The rotation that takes a frame turned one way to one turned another, in double precision and of length 1
    /// exactly: a shape turned as its origin is not turned at all.
    /// </summary>
    private readonly record struct Turn(double W, double X, double Y, double Z)
    {
        public static Turn Between(Quaternion origin, Quaternion shape)
        {
            // The origin's rotation undone, then the shape's.
            (double ow, double ox, double oy, double oz) = (origin.W, -origin.X, -origin.Y, -origin.Z);
            (double sw, double sx, double sy, double sz) = (shape.W, shape.X, shape.Y, shape.Z);
            var w = ow * sw - ox * sx - oy * sy - oz * sz;
            var x = ow * sx + ox * sw + oy * sz - oz * sy;
            var y = ow * sy - ox * sz + oy * sw + oz * sx;
            var z = ow * sz + ox * sy - oy * sx + oz * sw;
            var length = Math.Sqrt(w * w + x * x + y * y + z * z);
            return length < 1e-6 || !double.IsFinite(length)
                ? new(1, 0, 0, 0)
                : new(w / length, x / length, y / length, z / length);
        }

        public Vector3 Apply(Vector3 vector)
        {
            (double vx, double vy, double vz) = (vector.X, vector.Y, vector.Z);
            var (tx, ty, tz) = (2 * (Y * vz - Z * vy), 2 * (Z * vx - X * vz), 2 * (X * vy - Y * vx));
            return new(
                (float)(vx + W * tx + (Y * tz - Z * ty)),
                (float)(vy + W * ty + (Z * tx - X * tz)),
                (float)(vz + W * tz + (X * ty - Y * tx))
            );
        }
    }

    private static Vector3 HalfExtents(GeneratedElement element)
    {
        // These two are made from a unit cube, where the other shapes measure 2.
        var shapeScale =
            element.GetPrefabScale() * (element.PrefabType is PrefabType.Plane or PrefabType.EmptyCube ? 2 : 1);
        var half = element.StandardWorldScale * shapeScale / 4;
        return element.IsAPlane() ? PlanePrefab.ClampPlaneLocalScale(half) * new Vector3(0.5f, 1, 1) : half;
    }
}
