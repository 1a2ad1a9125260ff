/*
 * Starts the content program as a process of its own and judges it by its exit code, its output
 * and the files it leaves. Every run goes through Bake, which adds the source folder and an output
 * folder inside the test's temporary folder, waits for the end and hands back the code and the
 * errors. Standard output is kept in a field, which holds only the latest run.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quellmark.Tests;

/// <summary>Runs the bake on a few bundles into a folder of its own, and asks it for a contact sheet.</summary>
public sealed class ContactSheetTests : IDisposable
{
    static readonly string Built = Path.Combine(AppContext.BaseDirectory, "../..");

    // Built in the same configuration as the tests.
    static readonly string Program = Path.Combine(Built, "Quellmark.Content", Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)),
        "Quellmark.Content.dll");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    // What the last bake printed on its standard output.
    string printed = "";

    string Sheet => Path.Combine(folder.FullName, "sheet.png");

    [Fact]
    public void OnlyPicksBundlesAndTheSheetShowsAllThatTheyHold()
    {
        // The $ ends the pattern, so that bundles whose names merely begin with units/KC1_Box are
        // not picked.
        var (code, errors) = Bake("--only", "units/KC1_Box$", "--sheet", Sheet);
        Assert.Equal((0, ""), (code, errors));

        string manifest = Path.Combine(folder.FullName, "baked");
        ContentManifest.Bundle box = Assert.Single(ContentManifest.Read(manifest).Bundles);
        Assert.Equal("units/KC1_Box", box.Name);
        // Four rows of a figure that stands over a hundred pixels tall; an empty sheet is as high as one label.
        using SKBitmap sheet = SKBitmap.Decode(Sheet);
        Assert.InRange(sheet.Height, 4 * 100, 30000);
    }

    /// <summary>
    /// The three ways to end up with nothing: no bundle matches, the bundle that matches holds no
    /// pictures, or --show matches none of its pictures.
    /// </summary>
    [Theory]
    [InlineData("units/KC1_Boxer$", null, "nothing to bake matches --only 'units/KC1_Boxer$'")]
    [InlineData("^share$", null, "what --only '^share$' picks has no pictures")]
    [InlineData("units/KC1_Box$", "units/KC1_Boxer/", "no picture matches --show 'units/KC1_Boxer/'")]
    public void AnEmptySheetIsAnErrorAndIsNotWritten(string only, string? show, string said)
    {
        var (code, errors) = Bake(["--only", only, "--sheet", Sheet, .. show is null ? [] : new[] { "--show", show }]);
        Assert.Equal(2, code);
        Assert.Contains(said, errors);
        Assert.False(File.Exists(Sheet));
    }

    [Theory]
    [InlineData("--only [", "--only takes a pattern, and '[' is none")]
    [InlineData("--only units/KC1_Box$ --sheet {folder}/sheet.png --show (", "--show takes a pattern, and '(' is none")]
    [InlineData("--only units/nobody$", "nothing to bake matches --only 'units/nobody$'")]
    [InlineData("--zoom big", "--zoom takes a number above 0 and up to 8, not 'big'")]
    [InlineData("--only units/KC1_Box$ --sheet {folder}/none/sheet.png", "--sheet takes a file in a folder that is there")]
    [InlineData("--sheet", "--sheet lacks its value")]
    [InlineData("units/KC1_Box", "unknown argument 'units/KC1_Box'")]
    public void ABadArgumentGetsOneLineThatSaysWhatIsWrongAndExitCode2(string arguments, string said)
    {
        // The folder is filled in before the split at spaces, so each piece becomes one argument
        // and no value here can hold a space.
        var (code, errors) = Bake(arguments.Replace("{folder}", folder.FullName, StringComparison.Ordinal).Split(' '));
        Assert.Equal(2, code);
        // Bake trims the errors, so the line break at their end does not count as a second line.
        Assert.Contains(said, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void TheHelpListsOnlyWhatTheUserGives()
    {
        // Bake passes --sources and --output here as well, yet the help must not mention them.
        Assert.Equal((0, ""), Bake("--help"));
        Assert.Contains("--only", printed);
        Assert.DoesNotContain("--sources", printed);
        Assert.DoesNotContain("--output", printed);
    }

    public void Dispose() => folder.Delete(recursive: true);

    (int Code, string Errors) Bake(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        string[] all = [Program, "--sources", Path.Combine(Built, "../../content"), "--output", Path.Combine(folder.FullName, "baked"), .. arguments];
        // Each argument is handed over as it is, without a shell, so characters such as $, [ and (
        // in the patterns need no quoting.
        foreach (string argument in all)
            start.ArgumentList.Add(argument);
        using Process bake = Process.Start(start)!;
        // Both streams are read while the program runs. If one were left until after the wait, a
        // full pipe would block the program and the wait would run out.
        Task<string> output = bake.StandardOutput.ReadToEndAsync(), errors = bake.StandardError.ReadToEndAsync();
        Assert.True(bake.WaitForExit(TimeSpan.FromMinutes(2)), "The bake did not end.");
        printed = output.Result;
        return (bake.ExitCode, errors.Result.Trim());
    }
}
