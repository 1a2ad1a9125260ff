/*
 * Runs the subcommand that the arguments name, and its result becomes the exit code.
 */
using System.CommandLine;
using Quellmark.Playtest;

return CommandLine.Run(new RootCommand("Plays Quellmark by script.")
{
    LevelCommand.Create(), CampaignCommand.Create(), MonkeyCommand.Create(), SavesCommand.Create(), ShotsCommand.Create(), BenchCommand.Create(),
}, args);
