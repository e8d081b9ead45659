using System.Reflection;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Scenes;

/// <summary>
/// The scene builder wires the controllers to one another as a scene file would. A reference
/// declared non-nullable is one the code relies on being set: after the scene has started (and
/// once the station vehicle stands), every such public field of every component holds something.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MainSceneWiringTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(16)]
    public void Every_required_reference_of_every_component_is_set(int mission)
    {
        using var game = MainSceneHarness.Returning(d =>
        {
            Array.Fill(d.materials, true);
            Array.Fill(d.vehicles, true);
        }).Start();
        game.Ui.PlayInMenuButton();
        game.Host.RunFrames(3);
        if (mission > 0)
        {
            var missions = game.Ui.missionManager;
            missions.chosenMission = mission - 1;
            missions.canPlay = true;
            missions.PlayInMission(false);
            game.Host.RunFrames(3);
        }

        var unset = new List<string>();
        var checkedFields = 0;
        var nullability = new NullabilityInfoContext();
        var components = new List<Component>();
        foreach (var root in game.Runtime.Roots)
        {
            root.GetComponentsInChildren(components, includeInactive: true);
        }

        foreach (var component in components)
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.FieldType.IsValueType || nullability.Create(field).WriteState != NullabilityState.NotNull)
                {
                    continue;
                }

                checkedFields++;
                if (field.GetValue(component) == null)
                {
                    unset.Add($"{component.GetType().Name}.{field.Name} on '{component.GameObject.Name}'");
                }
            }
        }

        Assert.True(checkedFields > 100, $"only {checkedFields} references checked");
        Assert.True(unset.Count == 0, "unset references:\n" + string.Join("\n", unset.Distinct()));
    }
}
