// A step of the build: enciphers every CSV table of one folder into another.
using Ashvane.Game;

if (args is not [var plainFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Ashvane.Cipher PLAIN_FOLDER OUTPUT_FOLDER");
    return 2;
}

Directory.CreateDirectory(outputFolder);
foreach (string table in Directory.GetFiles(plainFolder, "*.csv"))
{
    string output = Path.Combine(outputFolder, Path.GetFileNameWithoutExtension(table) + ".txt");
    File.WriteAllText(output, EncryptionScript.get_StringEncrypt(File.ReadAllText(table)));
}

return 0;
