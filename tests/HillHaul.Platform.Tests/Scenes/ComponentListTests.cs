/*
 * Fills one shared list from look-ups over two trees of three objects each, so leftovers of an
 * earlier call would show up as extra entries. The comparisons also fix the order, with a parent's
 * probe ahead of its child's.
 */
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Scenes;

/// <summary>A list kept for reuse and handed to a look-up holds only that look-up's matches.</summary>
public sealed class ComponentListTests
{
    [Fact]
    public void A_reused_list_holds_only_the_matches_of_the_latest_look_up()
    {
        var first = Tree("first", out var firstProbes);
        var second = Tree("second", out var secondProbes);
        var found = new List<Probe>();

        first.GetComponentsInChildren(found);
        Assert.Equal(firstProbes, found);

        second.GetComponentsInChildren(found);
        Assert.Equal(secondProbes, found);

        // Switching off the middle object hides the grandchild as well, which leaves one match of
        // three.
        second.Transform.GetChild(0).GameObject.SetActive(false);
        second.GetComponentsInChildren(found);
        Assert.Equal([secondProbes[0]], found);
        second.GetComponentsInChildren(found, includeInactive: true);
        Assert.Equal(secondProbes, found);

        // Only the root itself is searched here, so the list must shrink from three entries to
        // one.
        first.GetComponents(found);
        Assert.Equal([firstProbes[0]], found);
    }

    /// <summary>
    /// Builds a chain, not siblings, and lists the probes from the root down, the order the
    /// look-ups are expected to give.
    /// </summary>
    private static GameObject Tree(string name, out List<Probe> probes)
    {
        var root = new GameObject(name);
        var child = new GameObject(name + ".child", root.Transform);
        var grandchild = new GameObject(name + ".grandchild", child.Transform);
        probes = [root.AddComponent<Probe>(), child.AddComponent<Probe>(), grandchild.AddComponent<Probe>()];
        return root;
    }
}
