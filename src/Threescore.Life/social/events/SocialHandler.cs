namespace Threescore.Life.Social;

public sealed partial class SocialHandler(GameScene scene) : Handler(scene)
{
    /// <summary>The companion of an outing that is a date.</summary>
    public const string WithMyPartner = "with my partner";

    public void SocialChance()
    {
    }

    public void ClubbingButton()
    {
    }

    public void Beggar()
    {
    }

    public void Argument(Person person, string reason)
    {
    }

    public void ArgueDialog(string title, Person person, string reason)
    {
    }

    public void AssaultDialog(Person person, string reason, bool selfDefense)
    {
    }

    public void ArgueWithThem(Person person)
    {
    }

    public void AssaultThem(Person person, bool selfDefense)
    {
    }

    public void BeAssaulted(Person person, bool beingKidnapped = false, bool byPartner = false)
    {
    }

    public void Burglary()
    {
    }

    public void GoToHousePartyYes(string partyType)
    {
    }

    public void haveParty(House tempHouse)
    {
    }

    public void CompanyOutingYes(string outingType, string outingLocation)
    {
    }

    public void SwimAshoreAfterSinking(string sinkReason)
    {
    }

    public void HitByFrisbee()
    {
    }
}
