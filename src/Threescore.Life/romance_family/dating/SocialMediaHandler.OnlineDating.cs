namespace Threescore.Life.Fame;

public sealed partial class SocialMediaHandler
{
    /// <summary>For adults only.</summary>
    public void OpenOnlineDating()
    {
        if (!Player.IsAdult)
        {
            return;
        }

        // The question comes first, and the search follows it, so that one press opens the search either way.
        if (Player.firstLove)
        {
            Scene.Romance.SettleSexuality(then: OpenSearch);
        }
        else
        {
            OpenSearch();
        }
    }

    private void OpenSearch() => Ask(new OnlineDatingDialog(Player.sexuality, App.Preferences, OnlineDatingSearch));

    private void OnlineDatingSearch(int minAge, int maxAge) =>
        Scene.Romance.Introduce(Scene.Romance.OnlineDatingPartnerGenerate(minAge, maxAge), "Online Love", "You have found");
}
