namespace Corvane.Engine.Tests.Scenes;

public sealed class ComponentKindsTests
{
    public static TheoryData<string> Assemblies => ["engine", "tests"];

    /// <summary>The metadata's answer is the one that loading every type gives: nested kinds, kinds given type
    /// arguments, kinds whose base lies in another assembly, and the open generic ones among them.</summary>
    [Theory]
    [MemberData(nameof(Assemblies))]
    public void FindsTheKindsThatLoadingEveryTypeFinds(string which)
    {
        var assembly = which == "engine" ? typeof(Component).Assembly : typeof(ComponentKindsTests).Assembly;
        var loaded = assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))).ToHashSet();

        var found = ComponentKinds.In(assembly).ToList();

        Assert.Equal(found.Count, found.Distinct().Count());
        Assert.Equal(loaded.OrderBy(Name), found.OrderBy(Name));
        if (which == "tests")
        {
            Assert.Contains(typeof(Holder<>), found);
            Assert.Contains(typeof(Holder<>.Inner), found);
            Assert.Contains(typeof(IntHolder), found);
            Assert.DoesNotContain(typeof(NotAComponent), found);
        }
        else
            Assert.DoesNotContain(typeof(Component), found);
    }

    private static string Name(Type type) => type.FullName ?? type.Name;

    private class Holder<T> : Component
    {
        public sealed class Inner : Component;
    }

    private sealed class IntHolder : Holder<int>;

    private sealed class NotAComponent : List<Component>;
}
