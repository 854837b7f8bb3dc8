using System.CommandLine;
using Marrowleaf.Content.Packing;

var root = new RootCommand("Makes and packs Marrowleaf's words, meanings and sounds.")
{
    PackCommand.Create(),
};
return root.Parse(args).Invoke();
