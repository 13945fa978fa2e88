namespace Coilnest.Game;

/// <summary>Draws the talents of a pick.</summary>
public static class TalentOffer
{
    /// <summary>The levels on the first card of a rare offer.</summary>
    public const int RareLevels = 2;

    /// <summary>Whether a pick would have anything to offer.</summary>
    public static bool IsPossible => Candidates.Any();

    private static IEnumerable<ZKTalentInfo> Candidates =>
        Tables.All<ZKTalentInfo>().Where(info => info.Weight > 0 && !PlayerService.Instance.IsMaxTalent(info));

    /// <summary>Different talents, by weight; fewer than asked for when no more are left.</summary>
    /// <param name="rare">Puts a talent with room for <see cref="RareLevels"/> first, if there is one.</param>
    public static List<ZKTalentInfo> Draw(int cards, bool rare)
    {
        List<ZKTalentInfo> rest = [.. Candidates];
        List<ZKTalentInfo> offer = [];
        while (offer.Count < cards && rest.Count > 0)
            offer.Add(TakeFrom(rest));
        if (!rare || offer.Count == 0)
            return offer;

        if (offer.FindIndex(HasRoomForRare) is >= 0 and int roomy)
            (offer[0], offer[roomy]) = (offer[roomy], offer[0]);
        else if (rest.FindAll(HasRoomForRare) is [_, ..] others)
            offer[0] = TakeFrom(others);
        return offer;
    }

    private static bool HasRoomForRare(ZKTalentInfo info) => !PlayerService.Instance.IsMaxTalent(info, RareLevels);

    private static ZKTalentInfo TakeFrom(List<ZKTalentInfo> talents)
    {
        var drawn = talents[ZKMath.WeightRandom(talents, info => info.Weight)];
        talents.Remove(drawn);
        return drawn;
    }
}
