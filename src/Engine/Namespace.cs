namespace Coilnest.Engine;
