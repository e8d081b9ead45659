using System.Globalization;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Garage;
using HillHaul.Game.Missions;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Platform.Device;

namespace HillHaul.Game.Core;

/// <summary>
/// Holds every field of a record to the values the game can work with. A file that reads as a
/// record can still carry a number no screen expects (a hand edit, one flipped byte, an old
/// version's preference); such a field takes the fresh record's value and the log names it, so
/// the game never indexes past a table with it.
/// </summary>
public static class SaveRecordCheck
{
    public const int LastVehicleIndex = SerializationData.VehicleCount - 1;
    public const int LastMission = MissionCatalogue.MissionCount;
    public const int LastLanguage = GameLanguage.Hungarian;
    public const int MaxUpgradeLevel = GarageManager.MaxLevel;
    public const int LastTips = TipsSetting.On;
    public const int LastTipsStage = TutorialStage.Finished;
    public const int LastDayOfYear = 366;
    public const int NeverRewardedDay = 500;
    public const float MaxVolume = UiKit.SliderMax;

    /// <summary>
    /// Repairs the fields of <paramref name="data"/> that are out of range; <paramref name="source"/>
    /// says where the record came from, for the log. Returns how many values were repaired.
    /// </summary>
    public static int Repair(SerializationData data, IGameLog log, string source)
    {
        var fresh = new SerializationData();
        var check = new Checker(log, source);

        // The consent state is left as it is: the region service may answer any number, and the
        // launch and the panels treat a number they do not know as "no adverts yet".
        data.adCounter = check.Int(nameof(data.adCounter), data.adCounter, 0, int.MaxValue, fresh.adCounter);
        data.currentMission = check.Int(nameof(data.currentMission), data.currentMission, 0, LastMission, fresh.currentMission);
        data.currentVehicle = check.Int(nameof(data.currentVehicle), data.currentVehicle, 0, LastVehicleIndex, fresh.currentVehicle);
        data.gameStarts = check.Int(nameof(data.gameStarts), data.gameStarts, 0, LaunchManager.MaxGameStarts, fresh.gameStarts);
        data.language = check.Int(nameof(data.language), data.language, 0, LastLanguage, fresh.language);
        data.lastDay1 = check.Day(nameof(data.lastDay1), data.lastDay1, fresh.lastDay1);
        data.lastDay2 = check.Day(nameof(data.lastDay2), data.lastDay2, fresh.lastDay2);
        data.money = check.Int(nameof(data.money), data.money, 0, int.MaxValue, fresh.money);
        data.musicOnOff = check.Int(nameof(data.musicOnOff), data.musicOnOff, 0, 1, fresh.musicOnOff);
        data.musicVolume = check.Volume(nameof(data.musicVolume), data.musicVolume, fresh.musicVolume);
        data.soundsOnOff = check.Int(nameof(data.soundsOnOff), data.soundsOnOff, 0, 1, fresh.soundsOnOff);
        data.soundsVolume = check.Volume(nameof(data.soundsVolume), data.soundsVolume, fresh.soundsVolume);
        data.tips = check.Int(nameof(data.tips), data.tips, 0, LastTips, fresh.tips);
        data.tipsCounter = check.Int(nameof(data.tipsCounter), data.tipsCounter, 0, LastTipsStage, fresh.tipsCounter);
        check.Levels(nameof(data.vehiclesAcceleration), data.vehiclesAcceleration, fresh.vehiclesAcceleration);
        check.Levels(nameof(data.vehiclesSpeed), data.vehiclesSpeed, fresh.vehiclesSpeed);
        return check.Repaired;
    }

    private sealed class Checker(IGameLog log, string source)
    {
        public int Repaired { get; private set; }

        public int Int(string field, int value, int min, int max, int freshValue)
        {
            if (value >= min && value <= max)
            {
                return value;
            }

            Report(field, Say(value), $"{Say(min)} to {Say(max)}", Say(freshValue));
            return freshValue;
        }

        /// <summary>A day of the year, 0 as the previous version left an absent day, or the "never" mark.</summary>
        public int Day(string field, int value, int freshValue)
        {
            if ((value >= 0 && value <= LastDayOfYear) || value == NeverRewardedDay)
            {
                return value;
            }

            Report(field, Say(value), $"0 to {Say(LastDayOfYear)} or {Say(NeverRewardedDay)}", Say(freshValue));
            return freshValue;
        }

        public float Volume(string field, float value, float freshValue)
        {
            if (float.IsFinite(value) && value >= 0f && value <= MaxVolume)
            {
                return value;
            }

            Report(field, value.ToString("R", CultureInfo.InvariantCulture), $"0 to {Say((int)MaxVolume)}", freshValue.ToString("R", CultureInfo.InvariantCulture));
            return freshValue;
        }

        public void Levels(string field, int[] levels, int[] freshLevels)
        {
            for (var i = 0; i < levels.Length; i++)
            {
                levels[i] = Int($"{field}[{Say(i)}]", levels[i], 0, MaxUpgradeLevel, freshLevels[i]);
            }
        }

        private void Report(string field, string value, string range, string freshValue)
        {
            Repaired++;
            log.Warn($"save record ({source}): {field} is {value}, outside {range}; the fresh record's {freshValue} is used");
        }

        private static string Say(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
