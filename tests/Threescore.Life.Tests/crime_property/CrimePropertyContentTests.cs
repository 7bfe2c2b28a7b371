/*
 * Checks the loaded crime and property content against the cases its rules tell apart, so an edit
 * that leaves a case without entries fails here.
 */
namespace Threescore.Life.Tests;

public sealed class CrimePropertyContentTests
{
    [Fact]
    public void The_content_reaches_every_rule()
    {
        var content = HeadlessGame.Content.CrimeProperty;

        Assert.Empty(((string[])["arguing", "drug dealing", "drug possession"]).Except(content.crimes));
        Assert.Contains(content.robbingProperties, type => type.propertyName == "mansion");
        // Comparing the distinct levels in order catches both a missing level and an unexpected
        // fourth.
        Assert.Equal([1, 2, 3], content.robbingProperties.Select(type => type.securityLevel).Distinct().Order());
        Assert.Equal([1, 2, 3], content.robbingStores.Select(type => type.securityLevel).Distinct().Order());
        Assert.Equal([false, true], content.throwables.Select(item => item.heavy).Distinct().Order());
        Assert.All(content.houseParts, part => Assert.Equal(part.EndsWith('s') ? "were " : "was ", GrammarHandler.WasorWere(part)));
    }
}
