namespace Coilnest.Framework;
