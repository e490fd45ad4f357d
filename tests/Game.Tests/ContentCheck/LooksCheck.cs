using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Quorvale.Tests;

/// <summary>
/// Levels and looks are built when they are first wanted, which may be long after the town was drawn. Built then,
/// each must be exactly what building it together with the town gives.
/// </summary>
public sealed class LooksCheck
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    [Fact]
    public void Every_level_and_look_built_late_is_the_one_built_with_the_town()
    {
        var atOnce = Town.LooksOf(Town.DrawWithEveryLook()).ToList();
        Assert.All(atOnce, look => Assert.True(look.IsBuilt));

        // The town that ships builds what its game wants; the rest waits until after a while of play.
        using (var game = HeadlessGame.Start(GrownTown.At(Grade.Better))) game.Run(30);
        var late = Town.LooksOf(Town.Create()).ToList();

        Assert.Equal(atOnce.Count, late.Count);
        Assert.All(atOnce.Zip(late), pair => Assert.Equal(Describe(pair.First.Node), Describe(pair.Second.Node)));
    }

    /// <summary>Every node's name, place and flags, and its components' public state, meshes by their corners.</summary>
    private static string Describe(Node template)
    {
        var text = new StringBuilder();
        foreach (var node in template.Subtree())
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"{PathIn(template, node)} {node.Active} {node.Tag} {node.Layer} "
                + $"{node.LocalPosition} {node.LocalRotation} {node.LocalScale}");
            foreach (var component in node.Components)
                text.AppendLine(CultureInfo.InvariantCulture, $"  {component.GetType().Name} {StateOf(component, template)}");
        }
        return text.ToString();
    }

    private static string StateOf(Component component, Node template) => string.Join(", ",
        component.GetType().GetFields(Public).Select(field => $"{field.Name}={Value(field.GetValue(component), template)}")
            .Concat(component.GetType().GetProperties(Public)
                .Where(property => property is { CanWrite: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                .Select(property => $"{property.Name}={Value(property.GetValue(component), template)}")));

    private static string Value(object? value, Node template) => value switch
    {
        null => "null",
        Node node => PathIn(template, node),
        Component component => $"{component.GetType().Name}@{PathIn(template, component.Node)}",
        Mesh mesh => $"mesh[{string.Join(" ", mesh.Corners.ToArray())}|{string.Join(" ", mesh.Faces.ToArray())}]",
        string or IFormattable or IConvertible => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        IEnumerable items => $"[{string.Join("; ", items.Cast<object?>().Select(item => Value(item, template)))}]",
        _ => value.GetType().Name,
    };

    private static string PathIn(Node template, Node node)
    {
        List<string> steps = [];
        for (var step = node; step != template; step = step.Parent)
        {
            if (step is null) return $"outside:{node.Name}";
            steps.Add($"{step.Name}#{step.SiblingIndex}");
        }
        steps.Reverse();
        return "/" + string.Join("/", steps);
    }
}
