using System.CommandLine;

var driver = new RootCommand("Plays, photographs and measures Coverline without a player.")
{
};
return driver.Parse(args).Invoke();
