namespace Skarnel;

/// <summary>A profile as it was. Its fields are written from everywhere, so comparing is the only sure way to see a change.</summary>
sealed class ProfileSnapshot(UserData profile)
{
    // This copy shares the quest map with the original, so the map's content needs a copy of its own.
    readonly UserData fields = profile with { };
    readonly KeyValuePair<string, double>[] quests = [.. profile.questValue];

    /// <summary>Allocates nothing.</summary>
    public bool Matches(UserData current)
    {
        if (current != fields || current.questValue.Count != quests.Length)
            return false;

        foreach (var (quest, value) in quests)
        {
            if (!current.questValue.TryGetValue(quest, out var now) || !now.Equals(value))
                return false;
        }

        return true;
    }
}
