/* Holds a line on its way out: the first write that begins with the text in HELD_LINE waits, once it has made the file
   HELD_REACHED, until the file HELD_UNTIL exists, and then goes on. Loaded with LD_PRELOAD, so that a trial can act at the
   very moment of a write, such as while the game's first log line is on its way to the console. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <fcntl.h>
#include <stdlib.h>
#include <string.h>
#include <time.h>
#include <unistd.h>

static int is_held_once;

ssize_t write(int fd, const void *bytes, size_t count) {
  static ssize_t (*real)(int, const void *, size_t);
  if (!real)
    real = (ssize_t (*)(int, const void *, size_t))dlsym(RTLD_NEXT, "write");
  const char *line = getenv("HELD_LINE");
  size_t length = line ? strlen(line) : 0;
  if (length && count >= length && memcmp(bytes, line, length) == 0 && !__atomic_exchange_n(&is_held_once, 1, __ATOMIC_SEQ_CST)) {
    const char *reached = getenv("HELD_REACHED"), *until = getenv("HELD_UNTIL");
    if (reached)
      close(open(reached, O_WRONLY | O_CREAT, 0644));
    struct timespec pause = {0, 10 * 1000 * 1000};
    while (until && access(until, F_OK) != 0)
      nanosleep(&pause, NULL);
  }
  return real(fd, bytes, count);
}
