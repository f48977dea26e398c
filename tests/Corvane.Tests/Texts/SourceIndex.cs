/*
 * Parses every C# source of two projects into one Roslyn compilation and indexes the syntax nodes
 * by name, so that a caller can go from a node to its symbol and from a symbol to its uses. The
 * constructor does the parsing and indexing once; the queries only read the result. A search by
 * name first narrows the nodes by their text, then the semantic model settles which of them really
 * mean the symbol.
 */
using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvane.Tests.Texts;

/// <summary>The sources of the engine and the game as the compiler sees them, searchable by name.</summary>
internal sealed class SourceIndex
{
    /// <summary>
    /// The sources lean on usings that a build writes under obj, a folder SourceFiles skips;
    /// without these, names such as List or Path would not bind.
    /// </summary>
    private const string ImplicitUsings =
        "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;";

    private readonly Dictionary<SyntaxTree, SemanticModel> models;
    /// <summary>
    /// Keyed by NameOf; nodes without a name of their own lie together under the empty string.
    /// </summary>
    private readonly ILookup<string, SyntaxNode> nodesByName;

    public SourceIndex()
    {
        var trees = SourceFiles()
            .AsParallel()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file))
            .ToList();
        var libraries = Directory
            .EnumerateFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System*.dll")
            .Append(Path.Combine(AppContext.BaseDirectory, "Material.Icons.dll"))
            .Select(file => MetadataReference.CreateFromFile(file));
        Compilation = CSharpCompilation.Create(
            "Sources",
            [.. trees, CSharpSyntaxTree.ParseText(ImplicitUsings)],
            libraries
        );
        models = trees.ToDictionary(tree => tree, tree => Compilation.GetSemanticModel(tree));
        nodesByName = trees.SelectMany(tree => tree.GetRoot().DescendantNodes()).ToLookup(NameOf);
    }

    public Compilation Compilation { get; }

    /// <summary>
    /// The node must come from a tree parsed in the constructor; any other tree, even that of
    /// ImplicitUsings, has no entry and throws.
    /// </summary>
    public SemanticModel ModelOf(SyntaxNode node) => models[node.SyntaxTree];

    /// <summary>Every mention of a symbol; for a constructor, every creation that runs it.</summary>
    public IEnumerable<SyntaxNode> Uses(ISymbol symbol) =>
        nodesByName[symbol.Name].Where(node => SymbolEqualityComparer.Default.Equals(SymbolOf(node), symbol));

    /// <summary>The member as declared: not its generic instance, nor its form as an extension.</summary>
    public ISymbol? SymbolOf(SyntaxNode node)
    {
        var info = ModelOf(node).GetSymbolInfo(node);
        // A name that does not bind to one symbol, such as a method group in nameof, has only
        // candidates, and the first one stands for it.
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        // A call x.F() of an extension gives a reduced method, and List<int>.Add a constructed
        // one; both go back to their declaration, so Uses must be given a declared symbol too.
        return ((symbol as IMethodSymbol)?.ReducedFrom ?? symbol)?.OriginalDefinition;
    }

    /// <summary>A method and the methods that override it.</summary>
    public IEnumerable<ISymbol> WithOverrides(IMethodSymbol method) =>
        Compilation
            .GetSymbolsWithName(method.Name, SymbolFilter.Member)
            .OfType<IMethodSymbol>()
            .Where(other => SymbolEqualityComparer.Default.Equals(other.OverriddenMethod, method))
            .Append(method);

    /// <summary>
    /// Creations and base or this calls do not spell the constructor's name, so they are filed
    /// under ".ctor", the Name of a constructor symbol that Uses looks up.
    /// </summary>
    private static string NameOf(SyntaxNode node) =>
        node switch
        {
            SimpleNameSyntax name => name.Identifier.Text,
            BaseObjectCreationExpressionSyntax or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax =>
                WellKnownMemberNames.InstanceConstructorName,
            _ => "",
        };

    /// <summary>
    /// The compiler fills in this source's own path, from which three folders up is the root that
    /// holds src. Only the first folder below a project is checked for bin and obj.
    /// </summary>
    private static IEnumerable<string> SourceFiles([CallerFilePath] string thisFile = "") =>
        from project in (string[])["Corvane.Engine", "Corvane"]
        let folder = Path.GetFullPath($"../../../src/{project}", Path.GetDirectoryName(thisFile)!)
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        where Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj")
        select file;
}
