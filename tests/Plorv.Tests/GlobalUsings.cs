global using System.Collections;
global using System.Numerics;
global using Plorv.Engine;
global using Xunit;
