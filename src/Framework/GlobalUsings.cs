global using ZMR.Core;
