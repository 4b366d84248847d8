global using System.Numerics;
global using System.Collections;
global using Plorv.Engine;
global using Xunit;
