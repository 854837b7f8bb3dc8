/*
 * Hands the arguments to the chosen command and exits with its code.
 */
using System.CommandLine;
using Marrowleaf.Content.Levels;
using Marrowleaf.Content.Packing;

var root = new RootCommand("Makes and packs Marrowleaf's words, meanings and sounds.")
{
    MakeCommand.Create(),
    PackCommand.Create(),
};
return root.Parse(args).Invoke();
