/*
 * Tests the tree of elements and the registry that holds them: deleting, parenting and undoing,
 * loops, very deep chains, and the order and ids that survive removal and renumbering. Some tests
 * build cubes through the game, while those of the bare collections make elements with nothing but
 * an id. A parent id of 0 marks a trunk element. The registry is a shared instance, so each test
 * opens its emptied workshop first.
 */
using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Elements;

public class TreeTests
{
    [Fact]
    public void UndoingADeleteLeavesOutWhatWasDeletedBefore()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        // The grandchild goes in a delete of its own, then the top takes the child with it. One
        // undo reverses the second delete only, so the grandchild stays inactive.
        foreach (var doomed in new[] { grandchild, top })
        {
            game.Select(doomed);
            game.Click(FieldNames.DeleteSelectedElementsButton);
            game.Run(1.5f);
        }
        Assert.Empty(game.Elements);

        game.Undo();

        Assert.Equal([top, child], game.Elements);
        Assert.Same(top, child.GetParentElement());
        Assert.True(child.GameObject2.IsActiveInHierarchy);
        Assert.False(grandchild.GameObject2.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParentingUnderADescendantPutsTheChildOnTopAndMovesNothing(bool underGrandchild)
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        GeneratedElement[] all = [top, child, grandchild, game.Build.Cube(new(0, 1, 0), top)];
        top.UpdateAngleFromWorldAngle(Quaternion.FromEuler(10, 30, 0), recomputeChildren: true);
        var places = all.ToDictionary(element => element, element => element.GO1Position());
        var newParent = underGrandchild ? grandchild : child;

        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(
            top,
            newParent.Id
        );

        // Hanging the top under its own descendant would close a loop, so the child is cut loose
        // and becomes the only trunk element; under the grandchild the chain is then child,
        // grandchild, top.
        Assert.Equal([child], Registry.GetAllActiveTrunkElements());
        Assert.Same(newParent, top.GetParentElement());
        Assert.All(all, element => AssertNear(places[element], element.GO1Position()));

        game.Undo();
        Assert.Equal([0, top.Id, child.Id, top.Id], all.Select(element => element.ParentId));
        Assert.All(all, element => AssertNear(places[element], element.GO1Position()));
    }

    [Fact]
    public void WalksEndOnALoopAndTheLoopBreakerOpensIt()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        var outsider = game.Build.Cube(new(0, 1, 0));
        // Linking the group directly closes the loop top, child, grandchild, top, which the
        // parenting command would have avoided by lifting the child out.
        top.ParentGroup.UpdateChildrenListAndParentId(grandchild.Id);

        Assert.True(Registry.GetSelfAndAllSubElements(out var tree, top.Id));
        Assert.Equal([top, child, grandchild], tree);
        Assert.False(top.IsHead(testChildrenToo: true));
        Assert.False(top.IsTravellingOrParentTravelling(out _));
        Assert.False(Registry.IsChildOrGrandChildOtherElement(top.Id, outsider.Id));
        Assert.Equal(CategoryType.Undefined, CategoriesManager.Instance.GetCategoryFromNearestParent(top));

        // The first call finds a loop and opens it, which it reports with false; the second finds
        // nothing to open and returns true.
        Assert.False(Registry.BreakTreeLoops());
        Assert.Equal([top, outsider], Registry.GetAllActiveTrunkElements());
        Assert.True(Registry.BreakTreeLoops());
    }

    [Fact]
    public void TheDeepestAllowedChainIsWalkedOnASmallStack()
    {
        using var game = EmptyWorkshop();
        var chain = Enumerable.Range(1, 5001).Select(id => new GeneratedElement { Id = id }).ToList();
        foreach (var element in chain)
        {
            Registry.AddElement(element);
            // Ids run upwards, so each parent is registered before its child is linked; the first,
            // with parent id 0, is the trunk of a chain 5001 deep.
            element.ParentGroup.UpdateChildrenListAndParentId(element.Id - 1);
        }

        List<GeneratedElement> walked = [];
        // A walk that called itself for each level would have about 52 bytes a level here (262,144
        // / 5001) and overflow the stack, which ends the process.
        var walker = new Thread(() => Registry.GetSelfAndAllSubElements(out walked, 1), maxStackSize: 256 * 1024);
        walker.Start();
        walker.Join();

        Assert.Equal(chain, walked);
    }

    [Fact]
    public void ChildrenComeBackUnderTheirParentAfterANestedCallThatFails()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        var access = ParentChildAccess.Instance;

        // The failure starts inside the inner call, so both levels must put their children back
        // while the exception passes through them.
        Assert.Throws<InvalidOperationException>(() =>
            access.ExecuteWithChildrenOutOfTransform(
                top,
                () => access.ExecuteWithChildrenOutOfTransform(child, () => throw new InvalidOperationException())
            )
        );

        Assert.Same(top.GameObject1.Transform, child.GameObject1.Transform.Parent);
        Assert.Same(child.GameObject1.Transform, grandchild.GameObject1.Transform.Parent);
    }

    [Fact]
    public void RefittingAGroupDoesNotMoveAPartThatUndoBringsBack()
    {
        using var game = EmptyWorkshop();
        var group = game.Build.Shape(PrefabType.Invisible, new(0, 0.25f, 0));
        game.Build.Cube(new(-0.6f, 0.25f, 0), group);
        var part = game.Build.Cube(new(0.6f, 0.25f, 0), group);

        game.Select(part);
        game.Click(FieldNames.DeleteSelectedElementsButton);
        game.Run(1.5f);
        // The group is refitted while the part is deleted, when only the one at x = -0.6 is left;
        // the undo must still bring the part back to x = 0.6.
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(group.Id);
        game.Undo();

        AssertNear(new(0.6f, 0.25f, 0), part.GO1Position());
    }

    [Fact]
    public void TheRegistryLosesNoElementToParkingRenumberingOrClearingAnotherSet()
    {
        using var game = EmptyWorkshop();
        var first = game.Build.Cube(Vector3.Zero);
        // The second parking must add to the set already parked: if it replaced that set, the
        // first cube would be missing after the move back.
        Registry.MoveAllElementsToTemporaryList();
        var second = game.Build.Cube(Vector3.One);
        Registry.MoveAllElementsToTemporaryList();
        Registry.MoveBackTemporaryData();

        Registry.UpdateId(first.Id, first.Id);
        Registry.ClearAnimationGeneratedElements();
        var third = game.Build.Cube(Vector3.Up);

        Assert.Equal([first, second, third], game.Elements);
    }

    // Taking most elements away closes up the room that they leave in the order, part of the way through.
    [Fact]
    public void TheRegistryKeepsItsOrderAndFindsEveryElementWhenMostOfThemLeave()
    {
        using var game = EmptyWorkshop();
        var cubes = Enumerable.Range(0, 200).Select(i => game.Build.Cube(new(i % 20, 0.25f, i / 20))).ToList();
        // Indexes 1, 5, 9 and so on up to 197 stay, 50 of the 200, so gaps open all through the
        // order.
        var kept = cubes.Where((_, i) => i % 4 == 1).ToList();

        Registry.ReallyRemoveElement(cubes.Except(kept));
        var added = game.Build.Cube(Vector3.Up);

        Assert.Equal([.. kept, added], Registry.Elements.Values);
        Assert.Equal([added, .. Enumerable.Reverse(kept)], Registry.Elements.NewestFirst);
        Assert.All(kept.Append(added), cube => Assert.Same(cube, Registry.GetElement(cube.Id)));
        Assert.Equal(kept.Count + 1, Registry.Elements.Count);
    }

    // Each renumbering takes the element it replaces away, and some of those close up the order's room.
    [Fact]
    public void AnElementRenumberedOverOthersKeepsItsPlaceAndLeavesCleanly()
    {
        using var game = EmptyWorkshop();
        var elements = Enumerable.Range(1, 300).Select(id => new GeneratedElement { Id = id }).ToList();
        elements.ForEach(element => Registry.AddElement(element));
        var renumbered = elements[0];

        // The ids replaced are 2 to 200, so the element ends as 200 after 199 renumberings, still
        // first, ahead of the 100 elements 201 to 300.
        foreach (var replaced in elements[1..200])
            Registry.UpdateId(renumbered.Id, replaced.Id);
        Assert.Equal([renumbered, .. elements[200..]], Registry.Elements.Values);

        Registry.RemoveFromList(renumbered);
        Assert.Equal(elements[200..], Registry.Elements.Values);
        Assert.All(elements[200..], element => Assert.Same(element, Registry.GetElement(element.Id)));
    }

    // Few children are searched for and many are hashed: both must keep each element once and give up the same ones.
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void AListOfChildrenHoldsEachElementOnceAndGivesUpOneWithTheSameId(int count)
    {
        using var game = EmptyWorkshop();
        var elements = Enumerable.Range(1, count).Select(id => new GeneratedElement { Id = id }).ToList();
        var sameIdAsSecond = new GeneratedElement { Id = 2 };
        ChildList children = [];

        // Each element is offered twice and kept once, but the extra one with id 2 stays as well:
        // a repeat is the same object, not the same id.
        foreach (var element in elements.Concat(elements).Append(sameIdAsSecond))
            children.Add(element);
        AssertSame([.. elements, sameIdAsSecond], children);

        // The exact object goes here, though another with id 2 stands before it. The next call
        // passes an object that is not in the list, and the one with id 3 goes instead.
        children.Remove(sameIdAsSecond);
        children.Remove(new GeneratedElement { Id = 3 });
        children.Remove(elements[0]);
        children.Add(elements[0]);
        children.Add(elements[2]);

        // Adding again puts an element at the end, so a list of three ends up with the ids 2, 1,
        // 3.
        AssertSame([elements[1], .. elements.Skip(3), elements[0], elements[2]], children);

        static void AssertSame(List<GeneratedElement> expected, ChildList actual) =>
            Assert.True(
                expected.SequenceEqual(actual, ReferenceEqualityComparer.Instance),
                string.Join(", ", actual.Select(e => e.Id))
            );
    }
}
