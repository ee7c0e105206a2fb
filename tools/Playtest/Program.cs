using System.CommandLine;

var root = new RootCommand("Plays, measures and photographs Marrowclatch.");
return root.Parse(args).Invoke();
