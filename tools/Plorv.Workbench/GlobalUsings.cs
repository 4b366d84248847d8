global using Plorv.Engine;
