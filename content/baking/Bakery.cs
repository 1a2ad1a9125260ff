/*
 * Finds the recipes in this assembly by reflection, groups them into bundles and compares each
 * bundle's fingerprint with the one in the folder's manifest to decide what to bake. Stale bundles
 * bake in parallel, each with its own Batch, and meet only in a concurrent dictionary and two
 * counters. The new manifest is then written from that dictionary, and files directly in the
 * folder that it doesn't name are deleted, so nothing else may be kept there.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Quellmark.Engine;

namespace Quellmark.Content.Baking;

/// <summary>Brings the baked folder up to date with the sources.</summary>
static class Bakery
{
    /// <summary>
    /// Bakes the bundles of the wanted recipes that changed; the names of all wanted recipes come back in chosen, and when there
    /// are none, nothing is done. The result is false when a recipe failed.
    /// </summary>
    public static bool Run(Sources sources, string folder, Func<string, bool> wanted, out List<string> chosen)
    {
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(folder);
        // Reflection promises no order, so sorting by name keeps the joined fingerprint the same
        // from run to run. Two recipes in one bundle give two fingerprints of 24 digits, 48 in
        // all, and a change to either makes the whole bundle stale.
        var orders = FindRecipes(sources)
            .OrderBy(found => found.Recipe.Name, StringComparer.Ordinal)
            .GroupBy(found => found.Recipe.Bundle, (bundle, shares) =>
                new Order(bundle, [.. shares.Select(share => share.Recipe)], string.Concat(shares.Select(share => share.Fingerprint))))
            .ToDictionary(order => order.Bundle);
        var bundles = new ConcurrentDictionary<string, ContentManifest.Bundle>(
            Existing(folder).Where(bundle => orders.ContainsKey(bundle.Name)).ToDictionary(bundle => bundle.Name));
        chosen = [.. orders.Values.SelectMany(order => order.Recipes).Select(recipe => recipe.Name).Where(wanted)];
        if (chosen.Count == 0)
            return true;
        // One wanted recipe is enough to bake its whole bundle. A bundle without an entry compares
        // null with its fingerprint and so is stale; an unwanted one keeps its old entry, and a
        // later run can still see that it changed.
        var stale = orders.Values
            .Where(order => order.Recipes.Exists(recipe => wanted(recipe.Name)))
            .Where(order => bundles.GetValueOrDefault(order.Bundle)?.Fingerprint != order.Fingerprint)
            .ToList();

        int done = 0, failed = 0;
        // Handing out one bundle at a time keeps quick ones from waiting in a chunk behind a slow
        // one.
        var oneByOne = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, order =>
        {
            string name = order.Bundle;
            TimeSpan started = clock.Elapsed;
            try
            {
                var batch = new Batch(name, folder);
                order.Recipes.ForEach(batch.Add);
                bundles[name] = batch.Finish(order.Fingerprint);
                Console.WriteLine($"bake [{Interlocked.Increment(ref done)}/{stale.Count}] {name} ({(clock.Elapsed - started).TotalSeconds:0.0} s)");
            }
            catch (Exception failure)
            {
                // With its entry gone, the bundle's files are deleted below, and the next run that
                // wants it bakes it again.
                bundles.TryRemove(name, out _);
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"bake: error: {name}: {failure}");
            }
        });

        new ContentManifest([.. bundles.Values.OrderBy(bundle => bundle.Name, StringComparer.Ordinal)]).Write(folder);
        HashSet<string> used = [ContentManifest.FileName, .. bundles.Values.SelectMany(FilesOf)];
        foreach (string path in Directory.GetFiles(folder).Where(path => !used.Contains(Path.GetFileName(path))))
            File.Delete(path);

        Console.WriteLine($"bake: {done} of {orders.Count} bundles baked in {clock.Elapsed.TotalSeconds:0.0} s");
        return failed == 0;
    }

    static IEnumerable<(Recipe Recipe, string Fingerprint)> FindRecipes(Sources sources) =>
        from type in typeof(Bakery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IRecipeBook)) && !type.IsAbstract && type.GetConstructor([]) is not null
        let fingerprint = sources.Fingerprint(type)
        from recipe in ((IRecipeBook)Activator.CreateInstance(type)!).Recipes
        select (recipe, fingerprint);

    static IEnumerable<ContentManifest.Bundle> Existing(string folder)
    {
        try
        {
            return ContentManifest.Read(folder).Bundles.Where(bundle => FilesOf(bundle).All(file => File.Exists(Path.Combine(folder, file))));
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// Both the check for missing files and the clean-up rely on this list: a kind of file left out
    /// of it would be deleted right after its bake.
    /// </summary>
    static IEnumerable<string> FilesOf(ContentManifest.Bundle bundle) =>
        [.. bundle.Pages.Select(page => page.File), .. bundle.Sounds.Select(sound => sound.File), .. bundle.Blobs.Select(blob => blob.File)];

    sealed record Order(string Bundle, List<Recipe> Recipes, string Fingerprint);
}
