using System.Reflection;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Tests.Support;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Content.Ui.Panels;

/// <summary>
/// Every panel template names the positions of its parts (<c>ResumeButton</c>, <c>TitleText</c>):
/// each such constant finds a part of its kind in a fresh copy of the template, and the part is
/// the one it names: the part, or the control it belongs to, is called by the constant's name
/// without the kind ("Resume", "Title"; a leading "First" counts the first of a row, and a control
/// with its part may make up the name, as "Close" and its "Icon" do for "CloseIcon").
/// </summary>
public sealed class PanelPartConstantsTests
{
    private static readonly string[] Kinds = ["Button", "Text", "Image", "Rect", "Toggle", "Slider", "Animator"];

    public static TheoryData<string> Templates()
    {
        var data = new TheoryData<string>();
        foreach (var type in TemplateTypes())
        {
            data.Add(type.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Each_named_position_finds_the_part_it_names(string template)
    {
        var type = TemplateTypes().Single(t => t.Name == template);
        var positions = PositionConstants(type);
        Assert.NotEmpty(positions);

        using var host = new HeadlessHost();
        SharedPictures.Lend(host.Runtime);
        var canvas = host.Runtime.AddRoot(UiKit.Canvas(null, "mainCanvas"));
        var create = (Func<Template>)type.GetMethod("Create", Type.EmptyTypes)!.CreateDelegate(typeof(Func<Template>));
        var panel = host.Runtime.Instantiate(create(), canvas.Transform);
        host.RunFrame();

        foreach (var (name, kind, position) in positions)
        {
            // "KindIconImage" beside "FirstKindButton" counts inside the first kind button.
            var owner = panel;
            var stem = name[..^kind.Length];
            foreach (var (rowName, rowKind, rowPosition) in positions)
            {
                var row = rowName.StartsWith("First", StringComparison.Ordinal) ? rowName["First".Length..^rowKind.Length] : null;
                if (row != null && rowName != name && stem.StartsWith(row, StringComparison.Ordinal))
                {
                    owner = Find(panel, rowKind, rowPosition).GameObject;
                    stem = stem[row.Length..];
                }
            }

            if (stem.StartsWith("First", StringComparison.Ordinal))
            {
                stem = stem["First".Length..];
            }

            var part = Find(owner, kind, position);
            Assert.True(NamedAlong(part.GameObject, owner, WithoutDigits(stem)), $"{template}.{name} = {position} finds '{Path(part.GameObject, panel)}', which is not called '{stem}'");
        }
    }

    private static string WithoutDigits(string name) => new([.. name.Where(c => !char.IsDigit(c))]);

    /// <summary>The templates: static classes with a parameterless <c>Create()</c> that makes a panel.</summary>
    private static IEnumerable<Type> TemplateTypes() =>
        typeof(UiKit).Assembly.GetTypes()
            .Where(t => t.IsAbstract && t.IsSealed && t.Name.EndsWith("Template", StringComparison.Ordinal))
            .Where(t => t.GetMethod("Create", Type.EmptyTypes)?.ReturnType == typeof(Template))
            .Where(t => PositionConstants(t).Count > 0)
            .OrderBy(t => t.Name, StringComparer.Ordinal);

    private static List<(string Name, string Kind, int Position)> PositionConstants(Type type)
    {
        var found = new List<(string, string, int)>();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (!field.IsLiteral || field.FieldType != typeof(int))
            {
                continue;
            }

            var kind = Kinds.FirstOrDefault(k => field.Name.EndsWith(k, StringComparison.Ordinal) && field.Name.Length > k.Length);
            if (kind != null)
            {
                found.Add((field.Name, kind, (int)field.GetRawConstantValue()!));
            }
        }

        return found;
    }

    private static Component Find(GameObject panel, string kind, int k) => PanelPositionTests.Find(panel, kind.ToLowerInvariant(), k);

    private static bool NamedAlong(GameObject part, GameObject root, string stem)
    {
        // The names from the part up to the panel's root, digits left out ("Exam1" is an "Exam").
        var names = new List<string>();
        for (var go = part; go != null; go = go.Transform.Parent?.GameObject)
        {
            names.Insert(0, WithoutDigits(go.Name));
            if (go == root)
            {
                break;
            }
        }

        // A control's own name, or a control's followed by its part's ("Close" and "Icon" make "CloseIcon").
        for (var first = 0; first < names.Count; first++)
        {
            var joined = string.Empty;
            for (var last = first; last < names.Count; last++)
            {
                joined += names[last];
                if (joined.Contains(stem, StringComparison.OrdinalIgnoreCase))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static string Path(GameObject part, GameObject root)
    {
        var names = new List<string>();
        for (var go = part; go != null; go = go.Transform.Parent?.GameObject)
        {
            names.Insert(0, go.Name);
            if (go == root)
            {
                break;
            }
        }

        return string.Join("/", names);
    }
}
