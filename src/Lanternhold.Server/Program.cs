/*
 * Hands the arguments and console streams to Commands.Run and returns its exit code.
 */
using Lanternhold.Server.Operator;

return await Commands.Run(args, Console.In, Console.Out, Console.Error);
