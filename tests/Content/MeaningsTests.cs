using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Marrowleaf.Tests.Content;
