/*
 * Follows one bad value from a stored record through launch, main scene and play. Spoil and Read
 * find a field by the text the log uses for it, with Split taking an array index apart, so a
 * single table row drives the damage, the check and the expected log line. EnterMainScene comes
 * after Launch and before ReadSaveFile, since that scene's start writes the repaired record, and
 * before PressPlay, which needs its UIManager.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Scenes;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Core;

/// <summary>
/// A save that reads correctly but carries a value no screen expects, run through the whole launch
/// and the main menu's play button: the game goes on, the field holds the fresh record's value,
/// the log names the field, and the next save writes the repaired value.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class OutOfRangeSaveTests : IDisposable
{
    private readonly LaunchHarness game = new();

    public void Dispose() => game.Dispose();

    // The field as the log names it, how to spoil it, and how to read it back.
    public static TheoryData<string, string> Cases => new()
    {
        { "adCounter", "-1" },
        { "currentMission", "121" },
        { "currentMission", "-1" },
        { "currentVehicle", "18" },
        { "currentVehicle", "-1" },
        { "currentVehicle", "2147483647" },
        { "gameStarts", "-5" },
        { "gameStarts", "101" },
        { "language", "11" },
        { "language", "-1" },
        { "lastDay1", "367" },
        { "lastDay1", "-1" },
        { "lastDay2", "499" },
        { "money", "-1" },
        { "money", "-2147483648" },
        { "musicOnOff", "2" },
        { "soundsOnOff", "-1" },
        { "musicVolume", "NaN" },
        { "musicVolume", "Infinity" },
        { "musicVolume", "80.5" },
        { "soundsVolume", "-Infinity" },
        { "soundsVolume", "-0.5" },
        { "tips", "3" },
        { "tipsCounter", "6" },
        { "tipsCounter", "-1" },
        { "vehiclesAcceleration[4]", "4" },
        { "vehiclesAcceleration[0]", "-1" },
        { "vehiclesSpeed[17]", "1000" },
        { "vehiclesSpeed[0]", "-2147483648" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_out_of_range_in_a_readable_save_takes_the_fresh_value_and_the_game_plays_on(string field, string value)
    {
        game.SeedSaveFile(d =>
        {
            // Must come before Spoil: it sets language, gameStarts and the day fields itself and
            // would overwrite the bad value.
            ReturningPlayer(d);
            Spoil(d, field, value);
        });

        game.Launch();

        // The launch counts itself on top of the fresh count.
        var expected = field == "gameStarts" ? 1 : Read(new SerializationData(), field);
        // Read returns boxed values, so the type counts as well as the number: an int is compared
        // with an int, a float with a float.
        Assert.Equal(expected, Read(game.Record, field));
        // The value must be logged exactly as the table spells it, such as "80.5" or "-Infinity".
        // The match ends before the range, which is not checked here.
        Assert.Contains(game.Device.Log.Lines, l => l.StartsWith("warn: save record (save file): " + field + " is " + value + ", outside ", StringComparison.Ordinal));

        // The main scene's start writes the repaired record.
        EnterMainScene();
        Assert.Equal(expected, Read(ReadSaveFile(), field));
        PressPlay();
    }

    [Fact]
    public void The_previous_versions_vehicle_18_is_taken_over_as_the_first_vehicle()
    {
        var stored = game.Device.PreviousPreferences.Ints;
        // A start count above zero is what makes the launch take the store over.
        stored["GameStarts"] = 4;
        // This number is copied as it stands, so 18 is one past the last index, 17. Numbers inside
        // keys are shifted instead: "Vehicle2Speed" becomes vehiclesSpeed[1].
        stored["CurrentVehicle"] = 18;
        stored["Money"] = 700;
        stored["Vehicle1"] = 1;
        stored["Vehicle2Speed"] = 9;

        game.Launch();

        // The repaired record is what the migration wrote.
        var written = ReadSaveFile();
        Assert.Equal(0, written.currentVehicle);
        Assert.Equal(0, written.vehiclesSpeed[1]);
        Assert.Equal(700, written.money);
        Assert.Contains(game.Device.Log.Lines, l => l.StartsWith("warn: save record (previous version): currentVehicle is 18, outside 0 to 17", StringComparison.Ordinal));
        Assert.Contains(game.Device.Log.Lines, l => l.StartsWith("warn: save record (previous version): vehiclesSpeed[1] is 9", StringComparison.Ordinal));

        EnterMainScene();
        PressPlay();
        Assert.Equal(0, game.Record.currentVehicle);
    }

    [Fact]
    public void A_record_within_range_is_kept_as_it_is_and_nothing_is_logged()
    {
        game.SeedSaveFile(d =>
        {
            ReturningPlayer(d);
            // The values from here on sit mostly at the very ends of their ranges: one more
            // vehicle, mission, speed step or day would be reported. A statusEEA of 77 is kept
            // too, although the record is checked for range.
            d.currentVehicle = 17;
            d.currentMission = 120;
            d.vehicles[17] = true;
            d.vehiclesSpeed[17] = 3;
            d.lastDay1 = 0;
            d.lastDay2 = 366;
            d.musicVolume = 0f;
            d.soundsVolume = 80f;
            d.statusEEA = 77;
            d.money = int.MaxValue;
        });

        game.Launch();

        Assert.Equal(17, game.Record.currentVehicle);
        Assert.Equal(3, game.Record.vehiclesSpeed[17]);
        Assert.Equal(0, game.Record.lastDay1);
        Assert.Equal(77, game.Record.statusEEA);
        // The open bracket ends the part common to both sources, "save file" and "previous
        // version", so a warning from either would fail the test.
        Assert.DoesNotContain(game.Device.Log.Lines, l => l.Contains("save record (", StringComparison.Ordinal));
    }

    /// <summary>A player who has been here before: English, no panels over the menu today.</summary>
    private void ReturningPlayer(SerializationData d)
    {
        d.language = 1;
        d.statusEEA = 1;
        // Set before lastDay1, which is derived from it. On the first of January the two are 1 and
        // 0, and 0 is still within range.
        d.lastDay2 = game.Device.Calendar.Today.DayOfYear;
        d.lastDay1 = d.lastDay2 - 1;
        d.facebook = true;
        d.gameStarts = 1;
        d.tips = 1;
    }

    private void EnterMainScene()
    {
        // Simulated time for the launch to reach the main scene; the check below fails if it has
        // not arrived.
        game.Host.RunSeconds(3f);
        Assert.Equal(SceneNames.Main, game.Runtime.Scenes.ActiveScene);
    }

    /// <summary>Answers what opens over the main menu and presses play.</summary>
    private void PressPlay()
    {
        var ui = game.Runtime.FindObjectOfType<UIManager>()!;
        // One obstacle is dealt with per pass, followed by a frame for the interface to react. A
        // repaired field can undo what ReturningPlayer arranged and bring a panel up, so the
        // number of passes varies; the limit of eight turns a menu that never clears into a
        // failure instead of an endless loop.
        for (var attempt = 0; attempt < 8; attempt++)
        {
            if (ui.languagePanel != null)
            {
                // Language numbers start at one and the buttons follow one another, so the offset
                // from the first button is the number minus one.
                game.Host.Click(ui.languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.English - 1));
            }
            else if (ui.regularPlayPanel != null)
            {
                ui.DayRegularButton();
            }
            else if (ui.ratePanel != null)
            {
                ui.LaterRemindRateButton();
            }
            else if (ui.eeaAreaPanel != null)
            {
                ui.NoEEAButton();
            }
            else if (ui.playMenuButton != null && game.Host.Click(ui.playMenuButton.Button(PlayMenuButtonTemplate.PlayButton)))
            {
                game.Host.RunSeconds(2f);
                // The menu button must be gone and a vehicle active, which proves that the
                // repaired selection can really be played.
                Assert.Null(ui.playMenuButton);
                Assert.NotNull(ui.vehicleManager.ActiveVehicle);
                return;
            }
            else
            {
                // Reached when no known panel is open and the play button is missing or its click
                // did not succeed; Escape is tried before the next pass.
                game.Host.PressKey(Key.Escape);
            }

            game.Host.RunFrame();
        }

        Assert.Fail("the play button could not be reached");
    }

    private static SerializationData ReadSaveFile()
    {
        // LoadData replaces the static current record, so the running game's record is put aside
        // and restored afterwards; otherwise the game would carry on with the copy read from disk.
        var kept = SerializationData.currentData;
        Serializer.LoadData();
        var read = SerializationData.currentData;
        SerializationData.currentData = kept;
        return read;
    }

    /// <summary>
    /// Writes the value into the field by reflection. An indexed name changes one element of the
    /// int array in place; otherwise the field's own type decides between float and int. Parsing is
    /// culture-invariant so that "80.5" reads the same on any machine.
    /// </summary>
    private static void Spoil(SerializationData d, string field, string value)
    {
        var (name, index) = Split(field);
        var member = typeof(SerializationData).GetField(name)!;
        if (index is int i)
        {
            ((int[])member.GetValue(d)!)[i] = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        }
        else if (member.FieldType == typeof(float))
        {
            member.SetValue(d, float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            member.SetValue(d, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static object Read(SerializationData d, string field)
    {
        var (name, index) = Split(field);
        var value = typeof(SerializationData).GetField(name)!.GetValue(d)!;
        return index is int i ? ((int[])value)[i] : value;
    }

    /// <summary>
    /// Splits "vehiclesSpeed[17]" into the name and 17: the bracket is at 13, and the range from 14
    /// up to the last character leaves "17". A name without a bracket gets a null index, which
    /// marks a plain field.
    /// </summary>
    private static (string Name, int? Index) Split(string field)
    {
        var bracket = field.IndexOf('[', StringComparison.Ordinal);
        return bracket < 0 ? (field, null) : (field[..bracket], int.Parse(field[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
