using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class DataFolderTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData("/data", "/home/ann", "/home/bob", "/data/Quellmark")]
    [InlineData("data", "/home/ann", "/home/bob", "/home/ann/.local/share/Quellmark")]
    [InlineData("", "/home/ann", "/home/bob", "/home/ann/.local/share/Quellmark")]
    [InlineData(null, null, "/home/bob", "/home/bob/.local/share/Quellmark")]
    [InlineData(null, "", "/home/bob", "/home/bob/.local/share/Quellmark")]
    [InlineData(null, null, "", null)]
    [InlineData(null, "ann", null, null)]
    public void OnLinuxItIsTheDesktopsDataFolderOrTheAccountsHome(string? xdgDataHome, string? home, string? accountHome, string? folder)
    {
        Dictionary<string, string?> environment = new() { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };
        Assert.Equal(folder, UserDataFolder.OnUnix(name => environment[name], () => accountHome));
    }

    [LinuxFact]
    public void TheGameKeepsItsDataThere()
    {
        (string? XdgDataHome, string? Home, string Kept)[] cases =
        [
            ("{folder}/data", null, "data/Quellmark"),
            (null, "{folder}/home", "home/.local/share/Quellmark"),
            ("data", "{folder}/home", "home/.local/share/Quellmark"),
        ];
        foreach (var (xdgDataHome, home, kept) in cases)
        {
            using var game = new GameProcess(display.Name, "", ("XDG_DATA_HOME", xdgDataHome), ("HOME", home));
            Assert.Contains("Quellmark starts", game.RunAndReadLog(kept)[0]);
        }
    }
}
