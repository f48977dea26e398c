/*
 * Extends TransformHelper with static methods, so callers reach them by that type's name. They
 * find active children and siblings, reorder or reparent transforms, and empty containers.
 * Searches log a miss and return null, whereas the methods that use a parent directly need one to
 * exist. Methods that change the list of children while going through it work on a copy. The
 * outline methods only forward to GameObjectHelper.
 */
namespace Corvane.Helpers.Objects;

/// <summary>Small jobs on the children and siblings of a transform.</summary>
public static class TransformChores
{
    extension(TransformHelper)
    {
        // Takes a world position and expresses it in the transform's own space.
        public static Vector3 GetLocalPosition(Transform transform, Vector3 position) =>
            transform.InverseTransformPoint(position);

        // Uses the Transform overload below, so inactive children are passed over here as well.
        public static SceneObject? GetFirstChild(SceneObject source)
        {
            var child = TransformHelper.GetFirstChild(source.Transform);
            if (child is null)
                Log.Error($"First child not found for {source.Name}");
            return child?.Owner;
        }

        /// <summary>The first child that is switched on.</summary>
        public static Transform? GetFirstChild(Transform source)
        {
            var child = source.Children.FirstOrDefault(candidate => candidate.Owner.IsActive);
            if (child is null)
                Log.Error($"First child not found for {source.Name}(1)");
            return child;
        }

        // Useful when an object is about to go and another must take its place: the object itself
        // is never the answer.
        public static SceneObject? GetNextActiveSiblingOrPreviousOne(SceneObject go)
        {
            if (go.Transform.Parent is not { Children: var siblings })
            {
                Log.Error("The GameObject doesn't have a parent.");
                return null;
            }

            var index = go.Transform.SiblingIndex;
            // Later siblings come first, in order, then earlier ones from the nearest back. For
            // the third of A, B, C, D, E the order tried is D, E, B, A.
            var found = siblings
                .Skip(index + 1)
                .Concat(siblings.Take(index).Reverse())
                .FirstOrDefault(sibling => sibling.Owner.IsActive);
            if (found is null)
                Log.Info("No active siblings");
            return found?.Owner;
        }

        public static float GetAverageScale(Transform source) => Vector3Helpers.ComputeAverage(source.LocalScale);

        // The source must have a parent. With four children the result is 3, the index of the last
        // one, which SetGOOnTop assigns.
        public static int GetMaxSibling(Transform source) => source.Parent!.Children.Count - 1;

        /// <summary>Makes a widget draw over its siblings.</summary>
        public static void SetGOOnTop(Transform source) => source.SiblingIndex = TransformHelper.GetMaxSibling(source);

        // Both values are relative to the parent, and the scale is kept.
        public static void ResetPositionAndRotation(Transform transform) =>
            (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        // The source must have a parent; the grandparent is passed on even when it is null.
        public static void SetParentToParent1LevelUp(Transform source) => source.SetParent(source.Parent!.Parent);

        /// <summary>Destroys from the last child to the first, and stops at one that is on another layer.</summary>
        public static void RemoveAllChildrenGameObjectImmediately(Transform trackTransform, int layerId)
        {
            // The copy is needed because DestroyNow changes the list at once. If B of A, B, C is
            // on another layer, C is already destroyed when the loop stops, and A and B remain.
            foreach (var child in trackTransform.Children.Reverse().ToList())
            {
                if (child.Owner.Layer != layerId)
                {
                    Log.Error($"Unexpected Layer: {child.Owner.Layer} expected: {layerId}");
                    return;
                }
                child.Owner.DestroyNow();
            }
        }

        /// <summary>Destroys the children at the end of the frame.</summary>
        public static void RemoveAllContentItems(Transform transform)
        {
            // Destruction is deferred, so the list can be walked without a copy, and the old
            // children are still present when this returns.
            foreach (var child in transform.Children)
                child.Owner.Destroy();
        }

        /// <summary>The children arrive in reverse order, so moving them back restores it.</summary>
        public static void MoveAllChildrenToTarget(Transform source, Transform target)
        {
            // SetParent takes the child out of the source's list, so the loop runs over a copy.
            foreach (var child in source.Children.Reverse().ToList())
                child.SetParent(target);
        }

        public static void ActivateOutline(Transform model) => GameObjectHelper.ActivateOutline(model.Owner);

        public static void DeactivateOutline(Transform model) => GameObjectHelper.DeactivateOutline(model.Owner);

        public static void ActivateDeactivateOutline(Transform model, bool value) =>
            GameObjectHelper.ActivateDeactivateOutline(model.Owner, value);
    }
}
