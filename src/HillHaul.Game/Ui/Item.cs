/*
 * Holds the game's screen texts in static fields that can be read directly, as in Item.savefailed,
 * or by key name through a reflection lookup. LanguageFiles.Apply walks Keys and calls Set for
 * each one, with the text from the chosen language file, else from the English file, else the
 * built-in English, else the key itself. The fields are shared by the whole process, so loading
 * another language overwrites the listed texts for every reader. Set only writes the field and
 * tells no panel, so a panel already built has to be given its words again.
 */
using System.Reflection;

namespace HillHaul.Game.Ui;

/// <summary>
/// The text record: every text the game puts on screen, one field per key, filled from the chosen
/// language's file. Panels read the fields when they are built. Every field holds null until the
/// first language is loaded.
/// </summary>
public static class Item
{
    /// <summary>
    /// A field's name is also its JSON property name and its key in the built-in English, matched
    /// case-sensitively, so renaming a field means renaming the key there too. A new field must
    /// also be listed in Keys: without that Get and Set still find it, but LanguageFiles.Apply
    /// never fills it and it stays null.
    /// </summary>
    public static string? privacypolicy;

    public static string? adssettings;

    public static string? selectadstype;

    public static string? adsinfo1;

    public static string? adsinfo2;

    public static string? adsinfo3;

    public static string? personalizedads;

    public static string? nonpersonalizedads;

    public static string? noads;

    public static string? eeaquestion;

    public static string? eeainfo;

    public static string? moreinfo;

    public static string? ok;

    public static string? exit;

    public static string? checkalso;

    public static string? moregames;

    public static string? watchads;

    public static string? yes;

    public static string? no;

    public static string? facebookgold;

    public static string? youlose;

    public static string? missions;

    public static string? mission;

    public static string? options;

    public static string? sounds;

    public static string? music;

    public static string? pause;

    public static string? rateinfo;

    public static string? never;

    public static string? later;

    public static string? takemoney;

    public static string? day;

    public static string? youwin;

    public static string? completed;

    public static string? garage;

    public static string? topspeed;

    public static string? acceleration;

    public static string? buy;

    public static string? upgrade;

    public static string? sure;

    public static string? license;

    public static string? licenses;

    public static string? woodenmat;

    public static string? granularmat;

    public static string? nutritionalmat;

    public static string? metalmat;

    public static string? price;

    public static string? reward;

    public static string? video;

    public static string? tutorialvideo;

    public static string? tips;

    public static string? showtips;

    public static string? tipsquestion;

    public static string? tip1;

    public static string? tip2;

    public static string? tip3;

    public static string? tip4;

    public static string? tip5;

    public static string? tip6;

    public static string? tip7;

    public static string? tip8;

    public static string? info1;

    public static string? info2;

    public static string? info3;

    public static string? info4;

    public static string? info5;

    /// <summary>
    /// SaveFailureNotice can need this before any language is loaded. It then takes the built-in
    /// English by this field's name through an indexer that throws on a missing key, so that entry
    /// must exist.
    /// </summary>
    public static string? savefailed;

    public static string? fanpage;

    public static string? madeby;

    public static string? creditfont;

    public static string? creditphysics;

    public static string? creditframework;

    public static string? creditart;

    /// <summary>
    /// Stands in the second column of the about panel for a credit whose name is null.
    /// </summary>
    public static string? artbycode;

    public static string? fontnotice;

    /// <summary>
    /// Built once by reflection, so later lookups by key need only a dictionary read. The filter
    /// takes public static string fields, which leaves out this private dictionary and the Keys
    /// property; string? is plain string at run time, so the nullable fields match.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> Fields = typeof(Item)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(string))
        .ToDictionary(f => f.Name);

    /// <summary>The keys in the order the loader fills them.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        nameof(privacypolicy),
        nameof(adssettings),
        nameof(selectadstype),
        nameof(adsinfo1),
        nameof(adsinfo2),
        nameof(adsinfo3),
        nameof(personalizedads),
        nameof(nonpersonalizedads),
        nameof(noads),
        nameof(eeaquestion),
        nameof(eeainfo),
        nameof(moreinfo),
        nameof(ok),
        nameof(exit),
        nameof(checkalso),
        nameof(moregames),
        nameof(watchads),
        nameof(yes),
        nameof(no),
        nameof(facebookgold),
        nameof(youlose),
        nameof(missions),
        nameof(mission),
        nameof(options),
        nameof(sounds),
        nameof(music),
        nameof(pause),
        nameof(rateinfo),
        nameof(never),
        nameof(later),
        nameof(takemoney),
        nameof(day),
        nameof(youwin),
        nameof(completed),
        nameof(garage),
        nameof(topspeed),
        nameof(acceleration),
        nameof(buy),
        nameof(upgrade),
        nameof(sure),
        nameof(license),
        nameof(licenses),
        nameof(woodenmat),
        nameof(granularmat),
        nameof(nutritionalmat),
        nameof(metalmat),
        nameof(price),
        nameof(reward),
        nameof(video),
        nameof(tutorialvideo),
        nameof(tips),
        nameof(showtips),
        nameof(tipsquestion),
        nameof(tip1),
        nameof(tip2),
        nameof(tip3),
        nameof(tip4),
        nameof(tip5),
        nameof(tip6),
        nameof(tip7),
        nameof(tip8),
        nameof(info1),
        nameof(info2),
        nameof(info3),
        nameof(info4),
        nameof(info5),
        nameof(savefailed),
        nameof(fanpage),
        nameof(madeby),
        nameof(creditfont),
        nameof(creditphysics),
        nameof(creditframework),
        nameof(creditart),
        nameof(artbycode),
        nameof(fontnotice),
    ];

    /// <summary>The text of a key, or null for a key that is not in the record.</summary>
    public static string? Get(string key) => Fields.TryGetValue(key, out var field) ? (string?)field.GetValue(null) : null;

    /// <summary>Sets the text of a key; false for a key that is not in the record.</summary>
    public static bool Set(string key, string? value)
    {
        // An unknown key changes nothing: "ok" is found, "OK" is not, because the dictionary
        // compares names by exact case.
        if (!Fields.TryGetValue(key, out var field))
        {
            return false;
        }

        // The first argument is null because a static field has no instance. No length is checked
        // here: LanguageFiles.Apply has already cut a 2500-character text to 2000, or to 1999
        // where the cut would split a surrogate pair.
        field.SetValue(null, value);
        return true;
    }

    /// <summary>Empties every field, as before the first load.</summary>
    public static void Clear()
    {
        // Goes through the reflected fields rather than Keys, so a field left out of that list is
        // emptied as well.
        foreach (var field in Fields.Values)
        {
            field.SetValue(null, null);
        }
    }
}
