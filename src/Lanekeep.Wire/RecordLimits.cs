using System.Buffers;
using System.Globalization;
using System.Text;

namespace Lanekeep.Wire;

/// <summary>
/// What a record can hold when the game made it: the caps of its tables for each character and each laboratory buff, and
/// the team's slots. Both ends hold records to them, since any record may be forged.
/// </summary>
public sealed class RecordLimits
{
    public int TeamSlots;

    /// <summary>By character id, for the base and the evolved forms of every collectible.</summary>
    public Dictionary<string, CharacterLimits> Characters = [];

    /// <summary>The highest level of each buff, by its id, for the record's three lists.</summary>
    public Dictionary<string, int> BattleBuffs = [];
    public Dictionary<string, int> LegendBuffs = [];
    public Dictionary<string, int> CampBuffs = [];

    /// <summary>Limits that no team could keep: they were never filled in.</summary>
    public bool IsEmpty => TeamSlots < 1 || Characters.Count == 0;

    /// <summary>Each camp level bought counts one step.</summary>
    public int CampSteps => CampBuffs.Values.Sum();

    /// <returns>Why the record lies outside the limits, or null when it keeps them all.</returns>
    public string? Refusal(ServerUserInfo_DB record)
    {
        (string Field, string Text)[] texts =
            [("userName", record.userName), ("platformUserId", record.platformUserId), ("platform", record.platform), ("country", record.country)];
        foreach (var (field, text) in texts)
        {
            if (RefusalOf(text) is { } reason)
                return $"The {field} {reason}";
        }
        if (record.pvpTeam.Count > TeamSlots)
            return $"The team has more than {TeamSlots} members.";
        if (record.pvpTeam.Distinct().Count() < record.pvpTeam.Count)
            return "The team names a member twice.";
        if (record.charList.Count != record.pvpTeam.Count
            || !record.pvpTeam.TrueForAll(id => record.charList.Exists(member => member.objectId == id)))
            return "The characters are not the team's members, each once.";
        foreach (var member in record.charList)
        {
            if (RefusalOf(member) is { } reason)
                return $"{member.CharId}: {reason}";
        }
        if (record.campUpgradeCount < 0 || record.campUpgradeCount > CampSteps)
            return $"The camp has taken {record.campUpgradeCount} steps, outside 0 to {CampSteps}.";
        return RefusalOf(record.labBattleBuffs, BattleBuffs, "battle")
            ?? RefusalOf(record.labLegendBuffs, LegendBuffs, "legend")
            ?? RefusalOf(record.labCampBuffs, CampBuffs, "camp");
    }

    /// <summary>
    /// A text that every opponent is shown: control characters, line breaks and the marks that turn the direction of
    /// writing would reach their screens and logs as they are, and a tower of combining marks would cover its neighbours.
    /// </summary>
    static string? RefusalOf(string text)
    {
        if (text.Length > ServerUserInfo_DB.MaxTextLength)
            return $"is longer than {ServerUserInfo_DB.MaxTextLength} characters.";
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done)
                return $"holds half of a character (U+{(int)text[at]:X4}).";
            at += length;
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator || IsDirectionControl(rune.Value))
                return $"holds the control character U+{rune.Value:X4}.";
        }
        return StacksTooManyMarks(text) ? $"stacks more than {MostMarksOnALetter} combining marks on one letter." : null;
    }

    /// <summary>More than any script needs.</summary>
    const int MostMarksOnALetter = 8;

    /// <summary>
    /// Whether more marks stand on one character, as a reader sees it, than any script needs. The marks are counted over
    /// each grapheme cluster: a joiner stays inside its cluster, but a zero-width space, a word joiner or another format
    /// character ends one, and the marks after it, with no letter of their own, still stand on the letter before. So a
    /// cluster that opens with a mark or a format character adds to the count of the one before it.
    /// </summary>
    static bool StacksTooManyMarks(string text)
    {
        var marks = 0;
        for (var at = 0; at < text.Length;)
        {
            var cluster = text.AsSpan(at, StringInfo.GetNextTextElementLength(text.AsSpan(at)));
            at += cluster.Length;
            Rune.DecodeFromUtf16(cluster, out var first, out _);
            if (Rune.GetUnicodeCategory(first) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark or UnicodeCategory.Format))
                marks = 0;
            foreach (var rune in cluster.EnumerateRunes())
            {
                if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                    && ++marks > MostMarksOnALetter)
                    return true;
            }
        }
        return false;
    }

    static bool IsDirectionControl(int code) =>
        code is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    string? RefusalOf(GD_Char_DB member)
    {
        if (!Characters.TryGetValue(member.CharId, out var limits) || limits.BaseId != member.objectId)
            return $"no collectible of the id {member.objectId} has this form.";
        if (member.IsEvolve != limits.IsEvolved)
            return member.IsEvolve ? "this form is not evolved." : "this form is evolved.";
        if (member.Transcend < 0 || member.Transcend > limits.MaxTranscend)
            return $"transcend {member.Transcend} is outside 0 to {limits.MaxTranscend}.";
        if (member.Enhance < 0 || member.Enhance > limits.MaxEnhance)
            return $"enhance {member.Enhance} is outside 0 to {limits.MaxEnhance}.";
        var maxLevel = limits.MaxLevelAt(member.Transcend);
        return member.Level < 1 || member.Level > maxLevel ? $"level {member.Level} is outside 1 to {maxLevel}." : null;
    }

    static string? RefusalOf(List<LabBuffInfo_DB> buffs, Dictionary<string, int> maxima, string kind)
    {
        if (buffs.DistinctBy(buff => buff.BuffId).Count() < buffs.Count)
            return $"A {kind} buff is listed twice.";
        foreach (var buff in buffs)
        {
            if (!maxima.TryGetValue(buff.BuffId, out var max))
                return $"\"{buff.BuffId}\" is no {kind} buff.";
            if (buff.BuffLv < 1 || buff.BuffLv > max)
                return $"{buff.BuffId}: level {buff.BuffLv} is outside 1 to {max}.";
        }
        return null;
    }
}

/// <summary>The caps of one form of a character.</summary>
/// <param name="MaxLevel">The level cap after as many transcend steps as the index; never empty.</param>
public sealed record CharacterLimits(string BaseId, bool IsEvolved, int[] MaxLevel, int MaxEnhance, int MaxTranscend)
{
    /// <summary>The level cap of the form after a number of transcend steps, which are taken within 0 and the last.</summary>
    public int MaxLevelAt(int transcend) => MaxLevel[Math.Clamp(transcend, 0, MaxLevel.Length - 1)];
}
