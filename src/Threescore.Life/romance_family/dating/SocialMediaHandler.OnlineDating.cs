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

        if (Player.firstLove)
        {
            Scene.Romance.SettleSexuality();
        }
        else
        {
            Ask(new OnlineDatingDialog(Player.sexuality, App.Preferences, OnlineDatingSearch));
        }
    }

    private void OnlineDatingSearch(int minAge, int maxAge) =>
        Scene.Romance.Introduce(Scene.Romance.OnlineDatingPartnerGenerate(minAge, maxAge), "Online Love", "You have found");
}
