using System.CommandLine;
using Marrowclatch.Playtest;

var root = new RootCommand("Plays, measures and photographs Marrowclatch.");
root.Add(ShotsVerb.Create());
root.Add(SheetsVerb.Create());
root.Add(PhysicsBenchVerb.Create());
return root.Parse(args).Invoke();
