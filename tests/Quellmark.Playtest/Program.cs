using System.CommandLine;
using Quellmark.Playtest;

return CommandLine.Run(new RootCommand("Plays Quellmark by script.") { LevelCommand.Create(), CampaignCommand.Create(), ShotsCommand.Create(), BenchCommand.Create() }, args);
