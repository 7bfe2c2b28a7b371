/*
 * Converts the player to and from YouData, adding to the base class's conversion the owned
 * businesses, whose CEOs need ids.
 */
namespace Threescore.Life.Core;

public sealed partial class You
{
    internal YouData ToData(ProcessedPeople people)
    {
        var data = new YouData { playerOwnedBusinesses = playerOwnedBusinesses.ConvertAll(business => business.ToData(people)) };
        ToData(data, people);
        return DefaultDataConverter.ToData(data, this);
    }

    internal void FromData(YouData data, ProcessedPeople people)
    {
        base.FromData(data, people);
        DefaultDataConverter.FromData(data, this);
        // Set last, so that the rebuilt companies stand whatever the converter put in this list.
        playerOwnedBusinesses = data.playerOwnedBusinesses.ConvertAll(business => Company.FromData(business, people));
    }
}
