namespace Corvane.Engine.Scenes;

public sealed partial class Transform
{
    /// <summary>
    /// Displaces this branch for a drawing only; zero puts it back exactly. Nobody is told, so physics never sees it.
    /// </summary>
    internal void SetDrawingShift(Vector3 shift)
    {
        Resolve();
        var branch = scene.RentList();
        branch.Add(Owner);
        for (var i = 0; i < branch.Count; i++)
        {
            var member = branch[i].Transform;
            member.Recompute();
            if (i == 0)
                worldMatrix.Translation += shift;
            foreach (var child in member.children)
                branch.Add(child.Owner);
        }
        scene.ReturnList(branch);
    }
}
