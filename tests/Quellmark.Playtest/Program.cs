using System.CommandLine;
using Quellmark.Playtest;

return CommandLine.Run(new RootCommand("Plays Quellmark by script.") { LevelCommand.Create(), ShotsCommand.Create() }, args);
