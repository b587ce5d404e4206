using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ostrevin.Layers.Tests;

/// <summary>Which folders name which: A → B when a file in A names a type that B declares.</summary>
/// <remarks>
/// Names are matched by their words, from the syntax alone, so comments and strings do not count and neither does a member that
/// happens to share a type's name (<c>pair.Key</c>). A name that the file's own folder declares is taken to mean that one.
/// </remarks>
public sealed class ReferenceGraph
{
    readonly Dictionary<string, SortedDictionary<string, Reference>> edges = [];

    ReferenceGraph(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            edges[folder] = new(StringComparer.Ordinal);
        }
    }

    public IEnumerable<string> Folders => edges.Keys.Order(StringComparer.Ordinal);

    /// <summary>The folders that <paramref name="folder"/> names, each with the first reference seen.</summary>
    public IReadOnlyDictionary<string, Reference> From(string folder) => edges[folder];

    /// <param name="sees">For each project, the projects whose types its files can name, itself included.</param>
    public static ReferenceGraph Build(IReadOnlyList<SourceFile> files, Func<string, IReadOnlySet<string>> sees)
    {
        var trees = files.Select(file => (file, Root: CSharpSyntaxTree.ParseText(file.Text, path: file.Path).GetCompilationUnitRoot())).ToList();
        var graph = new ReferenceGraph(files.Select(file => file.Folder).Distinct());

        // Nested types only shadow: from outside they are reached through their outer type's name.
        var declaredWithin = graph.edges.Keys.ToDictionary(folder => folder, _ => new HashSet<string>(StringComparer.Ordinal));
        var declarers = new Dictionary<string, List<(string Folder, string Project)>>(StringComparer.Ordinal);
        foreach (var (file, root) in trees)
        {
            foreach (var type in root.DescendantNodes().Where(IsTypeDeclaration))
            {
                var name = DeclaredName(type);
                declaredWithin[file.Folder].Add(name);
                if (type.Parent is BaseNamespaceDeclarationSyntax or CompilationUnitSyntax)
                {
                    if (!declarers.TryGetValue(name, out var list))
                    {
                        declarers[name] = list = [];
                    }

                    list.Add((file.Folder, file.Project));
                }
            }
        }

        foreach (var (file, root) in trees)
        {
            var visible = sees(file.Project);
            foreach (var name in NamesUsed(root))
            {
                if (declaredWithin[file.Folder].Contains(name) || !declarers.TryGetValue(name, out var owners))
                {
                    continue;
                }

                foreach (var (folder, project) in owners)
                {
                    if (visible.Contains(project))
                    {
                        graph.edges[file.Folder].TryAdd(folder, new Reference(file.Path, name));
                    }
                }
            }
        }

        return graph;
    }

    static bool IsTypeDeclaration(SyntaxNode node) => node is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax;

    static string DeclaredName(SyntaxNode type) => type switch
    {
        BaseTypeDeclarationSyntax declaration => declaration.Identifier.ValueText,
        DelegateDeclarationSyntax declaration => declaration.Identifier.ValueText,
        _ => throw new ArgumentException($"{type.Kind()} declares no type"),
    };

    /// <summary>Every simple name in the file that could be a type; an attribute also counts under its long name.</summary>
    /// <remarks>Where only a type can stand the name is one; elsewhere it is taken for the file's own member or variable if it has one.</remarks>
    static IEnumerable<string> NamesUsed(CompilationUnitSyntax root)
    {
        var ownValues = root.DescendantNodes().Select(ValueName).OfType<string>().ToHashSet(StringComparer.Ordinal);
        foreach (var name in root.DescendantNodes().OfType<SimpleNameSyntax>())
        {
            if (IsMemberName(name) || (!SyntaxFacts.IsInNamespaceOrTypeContext(name) && ownValues.Contains(name.Identifier.ValueText)))
            {
                continue;
            }

            yield return name.Identifier.ValueText;
            if (name.Parent is AttributeSyntax)
            {
                yield return name.Identifier.ValueText + "Attribute";
            }
        }
    }

    /// <summary>The name of a member, variable or parameter that the node declares.</summary>
    static string? ValueName(SyntaxNode node) => node switch
    {
        VariableDeclaratorSyntax variable => variable.Identifier.ValueText,
        ParameterSyntax parameter => parameter.Identifier.ValueText,
        PropertyDeclarationSyntax property => property.Identifier.ValueText,
        MethodDeclarationSyntax method => method.Identifier.ValueText,
        EventDeclarationSyntax @event => @event.Identifier.ValueText,
        EnumMemberDeclarationSyntax member => member.Identifier.ValueText,
        LocalFunctionStatementSyntax function => function.Identifier.ValueText,
        SingleVariableDesignationSyntax designation => designation.Identifier.ValueText,
        ForEachStatementSyntax loop => loop.Identifier.ValueText,
        CatchDeclarationSyntax caught => caught.Identifier.ValueText,
        _ => null,
    };

    static bool IsMemberName(SimpleNameSyntax name) => name.Parent switch
    {
        MemberAccessExpressionSyntax access => access.Name == name,
        MemberBindingExpressionSyntax => true,
        NameColonSyntax or NameEqualsSyntax => true,
        AssignmentExpressionSyntax assignment => assignment.Left == name && assignment.Parent is InitializerExpressionSyntax,
        _ => false,
    };
}

/// <summary>One place that makes an edge: a file and the type name it uses.</summary>
public sealed record Reference(string File, string TypeName);
